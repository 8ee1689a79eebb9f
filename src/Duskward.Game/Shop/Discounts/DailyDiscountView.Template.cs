/*
 * Lays out the discount view from top to bottom: title, hint and timer over the banner, then the
 * pack list, then the strip of tabs. The banners are made apart from it, since the screen puts
 * them behind the view. Both are shifted by the same Top, so that the text lies on the picture.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class DailyDiscountView : ITemplate
{
    /// <summary>The room that the screen leaves at the top for the profile bar.</summary>
    const float Top = 174;
    /// <summary>
    /// The list starts 8 below this height plus Top, at 582 from the top, and ends where the foot
    /// begins.
    /// </summary>
    const float BannerHeight = 400;
    const float FootHeight = 190;

    /// <summary>
    /// One for each cycle and in the same order, so a tab's index is also the index of its cycle
    /// and reply.
    /// </summary>
    DynamicTextTabCell[] _tabs = [];
    RecyclingList _scroller = null!;
    Label _txtTitle = null!;
    Node _goLoading = null!,
        _timer = null!;
    Countdown _countdown = null!;

    /// <summary>
    /// Empty until Build has made the tabs.
    /// </summary>
    public IEnumerable<Button> TabButtons => _tabs.Select(tab => tab.BtnTab);

    /// <summary>The banner of each tab, for the screen to put behind this view.</summary>
    public static IEnumerable<Node> Banners(Kit ui) =>
        Cycles.Select(cycle => ui.Picture("banner_" + cycle.Name).At(Anchor.Top, 0, -Top));

    public Node Build(Kit ui) =>
        ui.Layer(
            ui.Column(
                    gap: 20,
                    ui.Text(out _txtTitle, Theme.Outlined(72).Left).Fill(),
                    ui.Text("discount_des", Theme.Outlined(32).Left.In(Theme.Cream)).Fill(),
                    ui.Timer(out _timer, out _countdown).Hidden()
                )
                .Aligned(Anchor.Left)
                .Sized(540, BannerHeight)
                .At(Anchor.TopLeft, 84, -Top),
            ui.Layer(
                    ui.List(out _scroller, spacing: 8, padding: 12).Stretch(32, 0, 32, 0),
                    ui.Spinner().Hidden().As(out _goLoading)
                )
                .Stretch(0, Top + BannerHeight + 8, 0, FootHeight),
            ui.On(
                    Theme.Strip,
                    ui.Box(
                        0,
                        FootHeight,
                        ui.Row(
                                gap: 14,
                                [
                                    .. ui.Parts(out _tabs, Cycles.Length)
                                        .Zip(Cycles, (tab, cycle) => tab.Sized(280, 116).Named(cycle.PackType)),
                                ]
                            )
                            .At(Anchor.Right, -28)
                    )
                )
                .DockBottom()
        );
}
