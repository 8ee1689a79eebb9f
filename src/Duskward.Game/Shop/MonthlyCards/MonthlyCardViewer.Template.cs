/*
 * Builds the node tree of one card and fills the fields that the rest of the class works on. Build
 * stacks the title, emblem, rewards, benefits, timer and buttons in one column, and BuildEmblem
 * layers the icon, its glow, the sparkles and the lock. Nodes created here without a text or
 * sprite get it from Setup, which therefore needs Build to have run.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class MonthlyCardViewer : ITemplate
{
    /// <summary>
    /// The card's width of 500 less the padding of 26 on either side.
    /// </summary>
    public const float ContentWidth = 448;

    static readonly Vector2[] SparklePlaces = [new(-180, 110), new(185, -20), new(-160, -100), new(90, 135)];

    /// <summary>
    /// Takes its length from SparklePlaces, so a place added there brings its own sparkle.
    /// </summary>
    readonly Image[] _lsSparkleEffect = new Image[SparklePlaces.Length];
    Image _imgCardBackground = null!,
        _imgCardIcon = null!,
        _imgShinyLoopEffect = null!,
        _imgLock = null!;
    Label _txtCardTitle = null!,
        _txtPrice = null!,
        _txtClaim = null!,
        _txtStackable = null!;
    MyButton _btnBuy = null!,
        _btnClaim = null!;
    MonthlyCardRewardViewer _purchasedReward = null!,
        _dailyReward = null!;
    Node _benefitContainer = null!,
        _timer = null!;
    /// <summary>
    /// Kept as a canvas group because the claim animation fades its alpha as well as scaling its
    /// node.
    /// </summary>
    CanvasGroup _claimedObject = null!;
    Countdown _countdown = null!;

    public Node Build(Kit ui)
    {
        // One size for both buttons and for the box around them. SetData shows either a button or
        // the claimed mark in that box, so the rest of the column keeps its place when the state
        // changes.
        var style = Theme.Primary with { Width = 420, Height = 164, TextSize = 42 };
        return ui.On(
            out _imgCardBackground,
            null,
            ui.Column(
                    gap: 14,
                    ui.Text(out _txtCardTitle, Theme.Outlined(42)).Sized(ContentWidth, 64),
                    BuildEmblem(ui),
                    ui.Part(out _purchasedReward),
                    ui.Part(out _dailyReward),
                    ui.Column(gap: 0).Aligned(Anchor.Top).Wide(ContentWidth).Flex().As(out _benefitContainer),
                    ui.Timer(out _timer, out _countdown),
                    ui.Box(
                        style.Width,
                        style.Height,
                        ui.StoreButton(out _btnBuy, out _txtPrice, style),
                        ui.Button(out _btnClaim, style with { Hue = Theme.Green })
                            .With(ui.Text(out _txtClaim, style.Text)),
                        ui.Row(gap: 12, ui.Icon("icon_check", 88), ui.Text("claimed", Theme.Heading.In(Theme.Good)))
                            .Having(out _claimedObject)
                    )
                )
                .Padded(26, 12, 26, 34)
                .Sized(500, 1330)
        );
    }

    /// <summary>
    /// The spread runs the Select while the list is being built, and that is what fills
    /// _lsSparkleEffect: place 0 puts its image in slot 0 at (-180, 110) from the centre.
    /// </summary>
    Node BuildEmblem(Kit ui) =>
        ui.Box(
            ContentWidth + 20,
            340,
            [
                ui.Layer(ui.Icon(out _imgShinyLoopEffect, 520).Tinted(Theme.Lamplight), ui.Glow(420)).Clipped(),
                ui.Icon(out _imgCardIcon, 330).CenteredOn(Anchor.Center, 0, 10),
                .. SparklePlaces.Select(
                    (place, i) => ui.Icon(out _lsSparkleEffect[i], 48).CenteredOn(Anchor.Center, place.X, place.Y)
                ),
                ui.Icon(out _imgLock, 88).CenteredOn(Anchor.TopRight, -56, -56).Named("Lock"),
                ui.Text(out _txtStackable, MonthlyCard.STACK_INCREASE, Theme.Outlined(32).In(Theme.Gold))
                    .Tall(48)
                    .DockBottom(),
            ]
        );
}
