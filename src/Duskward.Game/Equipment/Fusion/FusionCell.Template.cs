/*
 * Adds the merge marks to the inventory cell: worn label, shade, lock, selection frame and dot.
 * base.Build runs first, since the marks hang on _objItem, and their order matters, as the lock
 * and check lie over the shade.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class FusionCell
{
    public override Node Build(Kit ui)
    {
        var cell = base.Build(ui);
        _objItem.With(
            ui.On(Theme.Teal.Bar, ui.Row(0, ui.Text("equipment_worn", Theme.Outlined(22))).Padded(6, 0))
                .Sized(96, 38)
                .At(Anchor.Top, 6, 6)
                .As(out _imgEquipped),
            ui.Shade().As(out _goDark),
            ui.Icon("icon_lock", 64).As(out _imgLock),
            ui.Background(Theme.Outline)
                .Stretch(-6)
                .Tinted(Theme.Gold)
                .With(ui.Icon("icon_check", 92))
                .As(out _imgSelected),
            ui.Dot(out _goNoti).CenteredOn(Anchor.Right, -6, 14)
        );
        return cell;
    }
}
