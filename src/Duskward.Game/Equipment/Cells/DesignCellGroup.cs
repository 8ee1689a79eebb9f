/*
 * Uses Fill, not FillOrHide, so cells past the end receive null and blank themselves.
 */
namespace Duskward.Game.Equipment;

/// <summary>A row of design stacks.</summary>
public sealed class DesignCellGroup() : CellRow<DesignCell>(ItemGrid.Columns, new(ItemGrid.CellSide), ItemGrid.Gap)
{
    public void SetData(int startingIndex, List<InventoryItem> lsItems, Action<DesignCell> cbCellClick) =>
        Fill(startingIndex, lsItems, (cell, item) => cell.SetData(item, cbCellClick));
}
