/*
 * Wraps the merge view in a screen and takes the view's own back button as the screen's.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

[Template(GameScene.Fusion)]
public sealed partial class FusionSceneController : ITemplate
{
    public Node Build(Kit ui)
    {
        var screen = ui.Screen(background: null, ui.Part(out FusionViewController view));
        _btnBack = view.BackButton;
        return screen;
    }
}
