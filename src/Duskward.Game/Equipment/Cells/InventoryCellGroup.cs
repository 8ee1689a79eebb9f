/*
 * Fills a row of ItemGrid.Columns cells from a list, beginning at startingIndex, and gives the
 * cells one shared click callback.
 */
namespace Duskward.Game.Equipment;

/// <summary>A row of equipment.</summary>
public sealed class InventoryCellGroup()
    : CellRow<InventoryCell>(ItemGrid.Columns, new(ItemGrid.CellSide), ItemGrid.Gap)
{
    public void SetData(int startingIndex, List<InventoryItem> lsItems, Action<InventoryItem> cbCellClick) =>
        Fill(startingIndex, lsItems, (cell, item) => cell.SetData(item, cbCellClick));
}
