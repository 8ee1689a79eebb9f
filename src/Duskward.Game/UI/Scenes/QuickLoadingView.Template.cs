/*
 * Attaches the fade's group, already transparent, to a hidden, tap-blocking cover.
 */
namespace Duskward.Game.UI;

public sealed partial class QuickLoadingView : ITemplate
{
    public Node Build(Kit ui) => ui.Solid(Theme.Ink).Blocking().Having(_canvasGroup).Hidden();
}
