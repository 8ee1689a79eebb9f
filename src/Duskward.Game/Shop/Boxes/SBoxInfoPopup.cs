// PENDING
namespace Duskward.Game.Shop;

public sealed partial class SBoxInfoPopup : BasePopup
{
    public void SetData(List<InventoryItem> items, int defaultIndex) { }
}
