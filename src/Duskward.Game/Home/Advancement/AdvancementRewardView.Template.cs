/*
 * Stacks all the parts of a reward on one tappable square, from the glow at the back to the notice
 * dot in front; SetData then picks which of them show. The whole square stays tappable even when
 * locked or claimed, since a tap there is answered with an explanation.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class AdvancementRewardView : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Tappable(
            out _btnClaim,
            ui.Box(
                168,
                168,
                ui.Rays(290).As(out _goGlow),
                ui.Background(out _imgFrame),
                ui.Icon(out _imgIcon, 120).CenteredOn(Anchor.Center, 0, 6),
                ui.Text(out _txtAmount, Theme.Outlined(34).Right).Sized(140, 44).At(Anchor.BottomRight, -14, 8),
                ui.Column(
                        -6,
                        ui.Icon("icon_check", 68),
                        ui.Text("claimed", Theme.Caption.In(Theme.Good)).Sized(160, 40)
                    )
                    .CenteredOn(Anchor.Center, 0, 18)
                    .As(out _goClaimed),
                ui.Icon("icon_lock", 60).CenteredOn(Anchor.TopLeft, 10, -12).As(out _goLock),
                ui.Dot(out _goNotice)
            )
        );
}
