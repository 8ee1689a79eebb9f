/*
 * Gives the mission row two reward cells side by side.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class MissionCellView : ITemplate
{
    public Node Build(Kit ui) => BuildRow(ui, ui.Row(gap: 8, ui.Parts(out _lsMiniItemCell, 2)));
}
