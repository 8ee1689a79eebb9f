/*
 * Fills the screen with the card viewer and a back button, and stores both for the controller.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

[Template(GameScene.MonthlyCard)]
public sealed partial class MonthlyCardSceneController : ITemplate
{
    public Node Build(Kit ui)
    {
        var screen = ui.Screen("bg_menu", ui.Part(out _viewer), ui.BackButton(out var back));
        _btnBack = back;
        return screen;
    }
}
