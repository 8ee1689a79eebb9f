/*
 * Builds a left-aligned row of NUM_CELLS_PER_ROW tiles, which SetData fills or hides.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class BattlePassViewCell : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Row(gap: 36, ui.Parts(out _tiles, NUM_CELLS_PER_ROW)).Padded(36, 0).Aligned(Anchor.Left);
}
