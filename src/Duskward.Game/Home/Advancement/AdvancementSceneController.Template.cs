/*
 * Puts the ladder and a back button on the menu background, and leaves the screen when the ladder
 * can't load.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

[Template(GameScene.Advancement)]
public sealed partial class AdvancementSceneController : ITemplate
{
    public Node Build(Kit ui)
    {
        var screen = ui.Screen("bg_menu", ui.Part(out AdvancementViewController view), ui.BackButton(out _btnBack));
        view.LoadDataFailed += LoadDataFailed;
        return screen;
    }
}
