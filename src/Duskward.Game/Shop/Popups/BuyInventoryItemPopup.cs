using Duskward.Game.Equipment;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>Shows a piece of equipment before it is bought.</summary>
public sealed class BuyInventoryItemPopup : InventoryItemInfoPopup
{
    ConfirmBuyButton _buy = null!;

    public void SetBuyData(PurchasePackData data, Action<PurchasePackData>? cbBuyItem) =>
        _buy.SetData(data, cbBuyItem, this);

    protected override Node BuildActions(Kit ui) => ui.Column(0, base.BuildActions(ui).Hidden(), ui.Part(out _buy));
}
