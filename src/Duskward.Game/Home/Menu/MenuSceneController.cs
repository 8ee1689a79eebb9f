// PENDING
namespace Duskward.Game.Home;

[Template(GameScene.Menu)]
public sealed class MenuSceneController : ViewBase, ITemplate
{
    public Node Build(Kit ui) => ui.Screen("bg_menu");
}
