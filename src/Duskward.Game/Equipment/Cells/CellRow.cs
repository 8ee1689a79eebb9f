using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>One row of an item grid in a recycling list: a fixed number of cells, which keep their columns.</summary>
public abstract partial class CellRow<TCell>(int columns, Vector2 cellSize, float gap) : Component
    where TCell : Component, ITemplate, new()
{
    TCell[] _cells = [];

    /// <summary>Fills every cell, those past the end of the list with nothing.</summary>
    protected void Fill<TItem>(int startingIndex, List<TItem> items, Action<TCell, TItem?> fill)
        where TItem : class
    {
        foreach (var (column, cell) in _cells.Index())
            fill(cell, items.ElementAtOrDefault(startingIndex + column));
    }

    /// <summary>Fills the cells that have an item and hides the others.</summary>
    protected void FillOrHide<TItem>(int startingIndex, List<TItem> items, Action<TCell, TItem> fill)
        where TItem : class =>
        Fill(
            startingIndex,
            items,
            (cell, item) =>
            {
                cell.SetActive(item is not null);
                if (item is not null)
                    fill(cell, item);
            }
        );
}
