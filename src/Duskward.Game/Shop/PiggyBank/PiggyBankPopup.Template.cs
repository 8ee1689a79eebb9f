/*
 * Builds the piggy bank dialog and fills the fields for its labels, buttons and effects. The
 * spinner, the content and the error column share one box, with the content and the error column
 * hidden at first, so the dialog opens on the spinner. BuildContent makes the offer itself: the
 * showcase, the gem meter and the store button.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class PiggyBankPopup : ITemplate
{
    /// <summary>
    /// Offsets from the centre of the showcase. Their number also sets the length of _fxAnims, so a
    /// new place needs no other change in this layout.
    /// </summary>
    static readonly Vector2[] SparklePlaces =
    [
        new(-290, 130),
        new(250, -40),
        new(-220, -90),
        new(170, 170),
        new(330, -150),
        new(-340, -10),
    ];

    readonly Image[] _fxAnims = new Image[SparklePlaces.Length];
    /// <summary>
    /// The gem on the meter is kept in a field, while those beside the lowest and highest amounts
    /// keep the sprite given in the layout.
    /// </summary>
    Image _imgIcon = null!,
        _imgGem = null!;
    Label _txtTitle = null!,
        _txtPrice = null!,
        _txtSale = null!,
        _txtLowest = null!,
        _txtHighest = null!,
        _txtCurrentGem = null!,
        _txtError = null!;
    MyButton _btnBuy = null!,
        _btnTryAgain = null!;
    /// <summary>
    /// The first three are the alternatives that share the dialog's box; code that shows one has to
    /// hide the other two.
    /// </summary>
    Node _goLoading = null!,
        _goContent = null!,
        _goError = null!,
        _goTimeLeft = null!;
    Slider _progressSlider = null!;
    Countdown _countdown = null!;

    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            ui.Text(out _txtTitle, "piggy_bank_title", Theme.Title),
            ui.Box(
                Kit.DialogContentWidth,
                1020,
                ui.Spinner().As(out _goLoading),
                BuildContent(ui).Stretch().Hidden().As(out _goContent),
                ui.Column(
                        gap: 40,
                        ui.Icon("icon_warning", 200),
                        ui.Text(out _txtError, Theme.Body).Wide(700),
                        ui.Button(out _btnTryAgain, Theme.Secondary, "shop_try_again")
                    )
                    .Hidden()
                    .As(out _goError)
            )
        );

    /// <summary>
    /// The sparkles begin both transparent and hidden, so an effect has to activate them and raise
    /// their alpha before they are seen. As in the monthly card, the Select fills the image array
    /// while the list is built. Two lines in the sale tag bring its text size down to 200 × .21 =
    /// 42, where one line would get 54. The meter takes the top 80 of a box 150 high, which leaves
    /// 70 below it for the lowest and highest amounts in the corners.
    /// </summary>
    Node BuildContent(Kit ui) =>
        ui.Column(
            gap: 24,
            ui.Showcase(
                    560,
                    ui.Icon(out _imgIcon, 420).CenteredOn(Anchor.Center, 0, 14),
                    ui.SaleTag(out _, out _txtSale, 200, lines: 2).CenteredOn(Anchor.TopRight, -120, -120),
                    ui.Timer(out _goTimeLeft, out _countdown).At(Anchor.Bottom, 0, 16)
                )
                .With([
                    .. SparklePlaces.Select(
                        (place, i) =>
                            ui.Icon(out _fxAnims[i], 56, "icon_sparkle")
                                .Tinted(Color.White.WithAlpha(0))
                                .CenteredOn(Anchor.Center, place.X, place.Y)
                                .Hidden()
                    ),
                ]),
            ui.Text("piggy_bank_des", Theme.Body).Sized(800, 96),
            ui.Box(
                780,
                150,
                ui.Meter(out _progressSlider, Theme.Pink, 780, 80)
                    .With(ui.IconText(out _imgGem, "gm", out _txtCurrentGem, Theme.Heading))
                    .At(Anchor.Top),
                ui.IconText("gm", out _txtLowest, Theme.Value).At(Anchor.BottomLeft, 0, 8),
                ui.IconText("gm", out _txtHighest, Theme.Value).At(Anchor.BottomRight, 0, 8)
            ),
            ui.StoreButton(out _btnBuy, out _txtPrice, Theme.Primary with { Width = 440 })
        );
}
