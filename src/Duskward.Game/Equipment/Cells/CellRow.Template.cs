/*
 * Wraps each cell in a box of fixed size, so a hidden cell still holds its column.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public abstract partial class CellRow<TCell> : ITemplate
{
    public Node Build(Kit ui)
    {
        var cells = ui.Parts(out _cells, columns);
        return ui.Row(gap, [.. cells.Select(cell => ui.Box(cellSize.X, cellSize.Y, cell.Stretch()))]);
    }
}
