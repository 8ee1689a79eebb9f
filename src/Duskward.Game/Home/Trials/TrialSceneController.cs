// PENDING
namespace Duskward.Game.Home;

public sealed class TrialSceneController : Component, ITemplate
{
    public Node Build(Kit ui) => ui.Layer();
}
