using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

[Template(GameScene.Game)]
public sealed partial class GameSceneController : ITemplate
{
    public Node Build(Kit ui) => ui.Screen(background: null);
}
