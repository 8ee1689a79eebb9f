using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>The desktop store's question, Buy or Cancel. It says plainly that no money is charged.</summary>
public sealed partial class StoreDialog : BasePopup
{
    const string FallbackIcon = "icon_gift";

    // A product is named after the first of these that its id starts with.
    static readonly string[] ProductKinds =
    [
        "iap_gem",
        "iap_chapter",
        "iap_daily",
        "iap_weekly",
        "iap_monthly_card",
        "iap_monthly",
        "iap_piggy",
        "iap_ad",
        "iap_bp",
        "iap_e",
    ];

    readonly TaskCompletionSource<bool> _answer = new();

    /// <summary>True when the player buys.</summary>
    public Task<bool> Ask(string productId, string price)
    {
        var kind = Array.Find(ProductKinds, kind => productId.StartsWith(kind, StringComparison.Ordinal));
        _txtProduct.Text = kind == null ? productId : Localizer.GetLocalize("store_product_" + kind);
        _imgProduct.Sprite = AssetManager.LoadSprite(productId) ?? AssetManager.LoadSprite(FallbackIcon);
        _txtPrice.Text = price;
        return _answer.Task;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnStoreBuy.OnClick(() => Answer(true));
        _btnStoreCancel.OnClick(() => Answer(false));
    }

    void Answer(bool buys)
    {
        Hide();
        _answer.TrySetResult(buys);
    }
}
