/*
 * Builds the shop card for one box: title, picture, description, a video button and a buy button.
 * The box and OffersVideo decide the frame, the picture and whether the video button shows. Build
 * also fills the fields through out parameters, so code that uses them must run after it.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class BoxSmallCell : ITemplate
{
    public const float Height = 730;

    MyButton _btnBuy = null!,
        _btnBuyAds = null!;
    Image _imgCurrency = null!;
    Label _txtPrice = null!,
        _txtOpen = null!,
        _txtDescription = null!;
    Node _goNotiAds = null!,
        _goNotiBuy = null!,
        _timer = null!;
    Countdown _countdown = null!;

    public Node Build(Kit ui)
    {
        // The first match wins: the small box gets the "better" frame even if it offers a video,
        // another box with a video gets "excellent", and the rest get "epic".
        var frame =
            box == ShopItems.SmallBox ? ItemRarity.better
            : OffersVideo ? ItemRarity.excellent
            : ItemRarity.epic;
        // Built for every box and only hidden where no video is offered, so that _btnBuyAds and
        // _goNotiAds are set in either case.
        var video = ui.VideoButton(out _btnBuyAds, out _goNotiAds, Theme.Positive.Small with { Width = 272 });
        // The timer is laid over the bottom of the picture and starts hidden, so it takes no row
        // of its own in the column.
        return ui.On(
            $"frame_card_{frame}",
            ui.Box(
                320,
                Height,
                ui.CardTitle("mini_title_" + box),
                ui.Column(
                        gap: 8,
                        BuildPicture(ui)
                            .With(ui.Timer(out _timer, out _countdown).Scaled(.85f).At(Anchor.Bottom).Hidden())
                            .Flex(),
                        ui.Text(out _txtDescription, Theme.Plain(27, Theme.Lilac)).Tall(104).Fill(),
                        OffersVideo ? video : video.Hidden(),
                        ui.OpenButton(
                                out _btnBuy,
                                out _txtOpen,
                                out _imgCurrency,
                                out _txtPrice,
                                Theme.Primary with
                                {
                                    Width = 272,
                                }
                            )
                            .With(ui.Dot(out _goNotiBuy))
                    )
                    .Padded(24, Kit.CardBandBottom + 11, 24, 26)
                    .Stretch()
            )
        );
    }

    /// <summary>
    /// Both forms measure 272 by 250, so the rest of the card is laid out alike. Without a video
    /// the picture is a group of three: two icons of 170, turned 10 degrees each way and set 58 to
    /// either side of the centre, and one of 240 between them, added last.
    /// </summary>
    Node BuildPicture(Kit ui) =>
        OffersVideo
            ? ui.Box(272, 250, ui.Glow(320), ui.Icon(box, 240))
            : ui.Box(
                272,
                250,
                ui.Glow(340),
                ui.Icon(box, 170).Turned(10).CenteredOn(Anchor.Center, -58, 80),
                ui.Icon(box, 170).Turned(-10).CenteredOn(Anchor.Center, 58, 80),
                ui.Icon(box, 240).CenteredOn(Anchor.Center, 0, -45)
            );
}
