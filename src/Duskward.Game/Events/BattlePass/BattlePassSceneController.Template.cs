/*
 * Builds the battle pass screen and ties the view's LoadFailed event to the controller, which
 * leaves the screen when no record could be loaded.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

[Template(GameScene.BattlePass)]
public sealed partial class BattlePassSceneController : ITemplate
{
    public Node Build(Kit ui)
    {
        var screen = ui.Screen(
            "bg_menu",
            ui.Solid(Theme.Ink.WithAlpha(.45f)),
            ui.Part(out BattlePassViewController view),
            ui.BackButton(out _btnBack)
        );
        view.LoadFailed += LoadFailed;
        return screen;
    }
}
