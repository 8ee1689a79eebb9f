using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>The price button of a confirmation popup: it hands the offer back and closes the popup.</summary>
public sealed partial class ConfirmBuyButton : Component
{
    [Inject]
    readonly IAssetManager _assetManager = null!;

    MyButton _btnBuy = null!;
    Image _imgBuyCurrency = null!;
    Label _txtBuyPrice = null!;

    public void SetData(PurchasePackData pack, Action<PurchasePackData>? cbBuyItem, BasePopup popup)
    {
        if (pack.item.itemPrice is [var price, ..])
        {
            _imgBuyCurrency.Sprite = _assetManager.LoadSprite(price.currency.ToLowerInvariant());
            _txtBuyPrice.Text = $"{price.price}";
        }
        _btnBuy.RemoveAllListeners();
        _btnBuy.Clicked += () =>
        {
            cbBuyItem?.Invoke(pack);
            popup.Hide();
        };
    }
}
