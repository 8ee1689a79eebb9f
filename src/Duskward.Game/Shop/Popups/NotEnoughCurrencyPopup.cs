/*
 * Fills its texts and icon from a currency id, and sends the player to the gem section on a tap.
 * SetData stores the currency and the callback that the button's handler reads later.
 */
using Duskward.Game.App;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>Says how much of a currency is missing, and leads to the gem packs.</summary>
public sealed partial class NotEnoughCurrencyPopup : BasePopup
{
    [Inject]
    readonly SignalBus _signalBus = null!;

    string _currency = "";
    Action? _cbComplete;

    public void SetData(string currency, int requiredQuantity, Action? cbComplete)
    {
        (_currency, _cbComplete) = (currency, cbComplete);
        // Sprite names and text keys use the lower-case id, while _currency keeps the given
        // spelling for the comparison with ItemIds.Gem.
        var id = currency.ToLowerInvariant();
        var name = Localizer.GetLocalize("currency_" + id);
        _txtTitle.Text = Localizer.GetLocalize("title_currency_insufficient", name);
        _txtGemRequired.Text = Localizer.GetLocalize("currency_required", requiredQuantity, name);
        _txtDesc.Text = Localizer.GetLocalize("top_up_currency", name);
        _face.Show(AssetManager.LoadSprite(id), Utilities.GetItemAutoRarity(currency), null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnGoNow.OnClick(BtnGoNow_OnClicked);
    }

    void BtnGoNow_OnClicked()
    {
        // For other currencies a tap changes nothing: the popup stays open and the callback is not
        // called.
        if (_currency != ItemIds.Gem)
            return;
        _signalBus.Fire(new GoToShopSignal(ShopType.ShopGem));
        Hide();
        _cbComplete?.Invoke();
    }
}
