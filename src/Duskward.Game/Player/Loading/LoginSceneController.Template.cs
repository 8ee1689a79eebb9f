/*
 * Composes the loading view and the splash view as two children of one blocking layer, and gives
 * the controller its handles to the parts it drives. The fields hold null until Build has run, so
 * nothing may use them earlier.
 */
namespace Duskward.Game.Player;

public sealed partial class LoginSceneController : ITemplate
{
    Slider _progressBar = null!;
    Label _txtLoadingBar = null!;
    Node _objLoading = null!;
    Node _objSplash = null!;
    /// <summary>
    /// Belongs to the layer that holds the glow and the logo, not to the solid behind them, which
    /// is reached through _objSplash.
    /// </summary>
    CanvasGroup _imgLogoSplash = null!;

    public Node Build(Kit ui) =>
        ui.Layer(
                ui.Layer(
                        ui.Background("bg_splash"),
                        ui.Picture("logo").At(Anchor.Top, 0, -170),
                        ui.Column(
                                gap: 22,
                                ui.Text(out _txtLoadingBar, Theme.Heading.In(Theme.Cream)).Sized(900, 60),
                                ui.Meter(out _progressBar, Theme.Amber, width: 860, height: 60)
                            )
                            .At(Anchor.Bottom, 0, 150)
                    )
                    .As(out _objLoading),
                ui.Solid(Theme.Ink)
                    .With(
                        ui.Layer(ui.Glow(1400, Theme.Lamplight.WithAlpha(.25f)), ui.Picture("logo"))
                            .Having(out _imgLogoSplash)
                    )
                    .As(out _objSplash)
            )
            .Blocking();
}
