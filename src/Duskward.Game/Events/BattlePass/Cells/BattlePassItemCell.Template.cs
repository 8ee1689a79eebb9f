/*
 * Wraps the base item tile in the marks of a pass reward, with the glow and rays behind it and the
 * check, lock and dot on it.
 */
using Duskward.Game.Equipment;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class BattlePassItemCell
{
    public override Node Build(Kit ui)
    {
        var tile = base.Build(ui).Sized(Side, Side);
        // ShowState disables the button of a claimed reward; the tile keeps its colours then, as
        // the check over it already marks it.
        _btnClick.GreyWhenDisabled = false;
        return ui.Box(
            Side,
            Side,
            ui.Layer(ui.Glow(300, Theme.Gold), ui.Rays(270)).As(out _fx),
            tile.With(
                ui.Shade(ui.Icon("icon_check", 96)).Named("Claimed").As(out _claimed),
                ui.Icon("icon_lock", 56).Named("Lock").CenteredOn(Anchor.TopRight, -14, -14).As(out _imgLock),
                ui.Dot(out _imgNotice)
            )
        );
    }
}
