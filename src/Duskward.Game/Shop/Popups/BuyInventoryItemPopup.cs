using Duskward.Game.Equipment;

namespace Duskward.Game.Shop;

/// <summary>Shows a piece of equipment before it is bought.</summary>
public sealed partial class BuyInventoryItemPopup : InventoryItemInfoPopup
{
    ConfirmBuyButton _buy = null!;

    public void SetBuyData(PurchasePackData data, Action<PurchasePackData>? cbBuyItem) =>
        _buy.SetData(data, cbBuyItem, this);
}
