using Duskward.Game.Shop;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>The heading of an advancement column, with the button that buys it until it is open.</summary>
public sealed partial class AdvancementColumnHead(AdvancementTrack track) : Component
{
    /// <summary>Tall enough for a pack's name in two lines above its button, where one line would shrink it too far.</summary>
    public const float Height = 248;

    [Inject]
    readonly IAPManager _iapManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    MyButton _btnBuy = null!;
    Label _txtPrice = null!;
    Node _goOpen = null!;

    public AdvancementTrack Track => track;
    public Button BuyButton => _btnBuy;

    public void ShowOpen(bool isOpen)
    {
        _btnBuy.SetActive(!isOpen);
        _goOpen.SetActive(isOpen);
    }

    protected override void OnCreate()
    {
        ShowOpen(track.ProductId is null);
        if (track.ProductId is { } product)
            _txtPrice.Text =
                $"<size=120%>{_iapManager.GetLocalizePriceString(product)} \n <size=80%>{_localizer.GetLocalize("purchase_now")}";
    }
}
