/*
 * Gives the battle an empty screen without background; OnFirstFrame creates the level under it.
 */
namespace Duskward.Game.UI;

public sealed partial class GameSceneController : ITemplate
{
    public Node Build(Kit ui) => ui.Screen(background: null);
}
