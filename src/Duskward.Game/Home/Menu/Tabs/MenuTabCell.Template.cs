/*
 * Stacks a tab from its normal plate, the hidden selected plate, the open button and the hidden
 * lock button, all of which the other half of the class switches on and off.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class MenuTabCell : ITemplate
{
    public Node Build(Kit ui)
    {
        var name = view.ToString().ToLowerInvariant();
        // Reaches 40 units above the bar, so the selected tab stands taller than its neighbours.
        _plate = ui.Background("menu_tab_selected").Stretch(0, -40, 0, 0).Hidden();
        _title = ui.Text($"menu_tab_{name}", Theme.Value).Tall(52).DockBottom(14, 16).Hidden();
        _icon = ui.Icon($"tab_{name}", 116).CenteredOn(Anchor.Center).With(ui.Dot(out _goNoti));
        _goNoti.CenteredOn(Anchor.TopRight, 0, -4);
        var padlock = ui.Layer(ui.Icon($"tab_{name}", 104).Tinted(Theme.Ink.WithAlpha(.45f)), ui.Icon("icon_lock", 76));
        return ui.Box(
            0,
            MenuTabController.Height,
            ui.Background("menu_tab_normal"),
            _plate,
            ui.Tappable(out _btnTab, ui.Layer(_icon, _title), $"Tab{view}"),
            ui.Tappable(out _btnLock, padlock, $"Lock{view}").Hidden()
        );
    }
}
