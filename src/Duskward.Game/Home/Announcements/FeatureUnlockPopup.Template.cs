/*
 * Lays out the feature popup. Title, text and tap prompt are gathered in _words so that they can
 * be hidden together while the icon, which stays outside that layer, flies to its target.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class FeatureUnlockPopup : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Stage(
            this,
            tapOut: false,
            ui.Layer(
                    ui.Fanfare("feature_unlocked_title", IconY),
                    ui.Announcement(out _txtDesc, y: -210),
                    ui.TapPrompt(out _txtTap)
                )
                .As(out _words),
            ui.Icon(out _fxFlyEnd, 340, "fx_ring").Tinted(Theme.Gold).Hidden(),
            ui.Icon(out _imgFeatureIcon, 340).CenteredOn(Anchor.Center, 0, IconY),
            ui.Escapes(ui.TapArea(out _btnTapToContinue))
        );
}
