/*
 * Builds the loading screen from two layers, the loading view and the splash, and fills the fields
 * the controller works with. ShowSplash switches between the two nodes, so both exist from the
 * start. The bar, its label and the slow hint belong to the loading view.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class LoginSceneController : ITemplate
{
    Slider _progressBar = null!;
    Label _txtLoadingBar = null!;
    Label _txtSlow = null!;
    Node _objLoading = null!;
    Node _objSplash = null!;
    CanvasGroup _imgLogoSplash = null!;

    public Node Build(Kit ui) =>
        ui.Layer(BuildLoading(ui).As(out _objLoading), BuildSplash(ui).As(out _objSplash)).Blocking();

    /// <summary>
    /// The canvas group holds glow and logo, so they fade together while the ink behind them stays.
    /// </summary>
    Node BuildSplash(Kit ui) =>
        ui.Solid(Theme.Ink)
            .With(
                ui.Layer(ui.Glow(1400, Theme.Lamplight.WithAlpha(.25f)), ui.Picture("logo")).Having(out _imgLogoSplash)
            );

    Node BuildLoading(Kit ui) =>
        ui.Layer(
            ui.Background("bg_splash"),
            ui.Picture("logo").At(Anchor.Top, 0, -330),
            ui.Icon("hero", 270).CenteredOn(Anchor.Bottom, -50, 470),
            ui.Text(out _txtLoadingBar, Theme.Heading.In(Theme.Cream)).Sized(900, 60).At(Anchor.Bottom, 0, 250),
            ui.On(Theme.Panel, ui.Box(900, 96, ui.Meter(out _progressBar, Theme.Amber, width: 860, height: 58)))
                .At(Anchor.Bottom, 0, 140),
            ui.Text(out _txtSlow, Theme.Hint).Sized(900, 44).At(Anchor.Bottom, 0, 80)
        );
}
