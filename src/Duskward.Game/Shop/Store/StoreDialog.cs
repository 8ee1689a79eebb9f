using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>The desktop store's question, Buy or Cancel. It says plainly that no money is charged.</summary>
public sealed partial class StoreDialog : BasePopup
{
    const string FallbackIcon = "icon_gift";

    // A product without a name of its own is named after the first of these that its id starts with, and wears its own
    // picture or else the badge of its kind.
    static readonly (string Kind, string Icon)[] ProductKinds =
    [
        ("iap_gem", FallbackIcon),
        ("iap_chapter", "icon_chapterreward"),
        ("iap_daily", "icon_dailydiscount"),
        ("iap_weekly", "icon_dailydiscount"),
        ("iap_monthly_card", FallbackIcon),
        ("iap_monthly", "icon_dailydiscount"),
        ("iap_piggy", FallbackIcon),
        ("iap_ad", "icon_advancement"),
        ("iap_bp", "icon_battlepass"),
        ("iap_e", "icon_event_pack"),
    ];

    [Inject]
    readonly GameManager _game = null!;

    readonly TaskCompletionSource<bool> _answer = new();

    /// <summary>True when the player buys.</summary>
    public Task<bool> Ask(string productId, string price)
    {
        var (kind, icon) = Array.Find(ProductKinds, kind => productId.StartsWith(kind.Kind, StringComparison.Ordinal));
        var name = ProductNames.KeyOf(Localizer, productId) ?? (kind == null ? null : "store_product_" + kind);
        _txtProduct.Text = name == null ? productId : Localizer.GetLocalize(name);
        _imgProduct.Sprite = AssetManager.LoadSpriteIfAny(productId) ?? AssetManager.LoadSprite(icon ?? FallbackIcon);
        var gems = _game.GameSettings.ShopSettings.ShopGem.FirstOrDefault(pack => pack.id == productId)?.gem;
        _amount.SetActive(gems != null);
        _txtAmount.Text = $"{gems}";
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
