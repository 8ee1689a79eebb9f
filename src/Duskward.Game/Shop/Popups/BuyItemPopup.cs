/*
 * Fills the dialog from the chosen offer and passes the offer on to the buy button, which calls
 * the callback and then hides this popup.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>Shows a currency or item offer before it is bought.</summary>
public sealed partial class BuyItemPopup : BasePopup
{
    public void SetData(PurchasePackData data, Action<PurchasePackData>? cbBuyItem)
    {
        var item = data.item;
        // Gold and gem packs take their icon from the currency and their amount from customData,
        // not from quantity. An id that contains "iap_gem", for instance, shows the Gem icon.
        // Anything else shows its own icon and quantity.
        var (icon, amount, title) = item switch
        {
            _ when item.IsGoldPack() => (
                ItemIds.Gold,
                item.customData.amount,
                Localizer.GetLocalize("gold_hour_patrol", item.customData.hourPatrol)
            ),
            _ when item.IsGemPack() => (ItemIds.Gem, item.customData.amount, Localizer.GetLocalize(item.itemId)),
            _ => (item.itemId, item.quantity, item.Title(Localizer, item.itemId)),
        };
        _txtTitle.Text = title;
        _face.Show(AssetManager.LoadSprite(icon.ToLowerInvariant()), item.FrameRarity(), null);
        _txtQuantity.Text = Localizer.SpacedCountBadge(amount);
        _buy.SetData(data, cbBuyItem, this);
    }
}
