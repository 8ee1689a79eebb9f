/*
 * Lays out one row of the damage statistics and sets, through its out arguments, the image and
 * label fields that SetData writes to, so a row must be built before it is given data.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class PauseItemData : ITemplate
{
    public Node Build(Kit ui) =>
        ui.On(
            out _background,
            normal_bg,
            ui.Box(
                Kit.DialogContentWidth,
                144,
                ui.Icon(out _weaponIcon, 108).At(Anchor.Left, 24),
                ui.Text(out _nameWeaponTxt, Theme.Value.Left).Sized(500, 52).At(Anchor.TopLeft, 152, -20),
                ui.Bar(out _percentBar, Theme.Amber, 520, 36).At(Anchor.BottomLeft, 152, 28),
                ui.Text(out _percentTxt, Theme.Heading.Right).Sized(150, 60).At(Anchor.Right, -28)
            )
        );
}
