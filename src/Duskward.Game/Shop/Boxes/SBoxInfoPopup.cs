namespace Duskward.Game.Shop;

// PENDING
public sealed partial class SBoxInfoPopup : BasePopup
{
    public void SetData(List<InventoryItem> items, int defaultIndex) { }
}
