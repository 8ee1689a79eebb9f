/*
 * Builds one tappable card with every part that a daily, gem or gold offer may need. The plain
 * picture and the framed face share the same spot, so only one should be visible at a time; Reset
 * hides both, and the Show methods switch on the one they use.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class ShopItemCell : ITemplate
{
    /// <summary>
    /// Also used by NormalShopCell.HeightFor to size a section: four offers take two rows, 2 × (440
    /// + 20) = 920, less one gap and plus the heading.
    /// </summary>
    public const float Height = 440;

    MyButton _btnBuyPack = null!;
    Label _txtTitle = null!,
        _txtDesc = null!,
        _txtPrice = null!,
        _txtSale = null!;
    Image _imgFrame = null!,
        _imgItem = null!,
        _imgCurrencyIcon = null!,
        _imgSale = null!;
    Node _framed = null!,
        _imgClaim = null!,
        _imgNoti = null!;
    ItemFace _face = null!;

    public Node Build(Kit ui)
    {
        var slot = ui.Tappable(
            out _btnBuyPack,
            ui.On(
                out _imgFrame,
                "frame_iap_normal",
                ui.Box(
                    320,
                    Height,
                    ui.CardTitle(out _txtTitle),
                    ui.Box(
                            220,
                            220,
                            ui.Glow(290),
                            ui.Icon(out _imgItem, 216),
                            ui.Box(168, 168, ui.Part(out _face)).As(out _framed)
                        )
                        .CenteredOn(Anchor.Top, 0, -190),
                    ui.Text(out _txtDesc, Theme.Caption).Tall(54).DockBottom(108, 24),
                    ui.IconText(out _imgCurrencyIcon, null, out _txtPrice, Theme.Heading).Tall(80).DockBottom(14, 20),
                    ui.On(Theme.Round, ui.Layer(ui.Icon("icon_check", 140)))
                        .Tinted(Theme.Ink.WithAlpha(.6f))
                        .Stretch(14, 80, 14, 102)
                        .As(out _imgClaim),
                    ui.SaleTag(out _imgSale, out _txtSale, 112).CenteredOn(Anchor.TopLeft, 52, -126),
                    ui.Dot(out _imgNoti)
                )
            )
        );
        // The whole card is the button, so greying it would grey the entire offer each time it is
        // disabled.
        _btnBuyPack.GreyWhenDisabled = false;
        return slot;
    }
}
