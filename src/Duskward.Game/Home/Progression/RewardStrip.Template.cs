/*
 * Builds the strip as an empty reward well for Show to fill.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class RewardStrip : ITemplate
{
    public Node Build(Kit ui) => ui.RewardWell();
}
