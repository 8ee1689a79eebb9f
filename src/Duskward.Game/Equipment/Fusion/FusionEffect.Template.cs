/*
 * Builds the whirl's glow, its three cells, enough for a main item and two materials, and its
 * burst.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class FusionEffect : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Box(
            0,
            0,
            [ui.Glow(1200, Theme.Cream).As(out _glow), .. ui.Parts(out _cells, 3), ui.Part(out _burst).Scaled(2.2f)]
        );
}
