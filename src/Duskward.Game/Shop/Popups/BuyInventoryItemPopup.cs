// PENDING
namespace Duskward.Game.Shop;

public sealed partial class BuyInventoryItemPopup : BasePopup
{
    public void SetData(InventoryItem item, bool isEquip, Action? cbSuccess) { }

    public void SetBuyData(PurchasePackData data, Action<PurchasePackData>? cbBuyItem) { }
}
