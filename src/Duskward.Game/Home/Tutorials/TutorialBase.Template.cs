/*
 * Builds a tutorial's screen, hidden at first: a full blocker with the spotlight over it.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public abstract partial class TutorialBase : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Layer(ui.Layer().Named("TutorialBlock").Blocking().As(out _goBlock), ui.Part(out _spotlight)).Hidden();
}
