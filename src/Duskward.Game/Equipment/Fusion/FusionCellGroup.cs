/*
 * Fills one row of the merge grid from the shown items, starting at the row's first index, and
 * hands each cell the shared selection and tap callback.
 */
namespace Duskward.Game.Equipment;

/// <summary>A row of the merge grid.</summary>
public sealed class FusionCellGroup() : CellRow<FusionCell>(ItemGrid.Columns, new(ItemGrid.CellSide), ItemGrid.Gap)
{
    public void SetData(
        int startingIndex,
        List<InventoryItem> lsItems,
        FusionSelection selection,
        Action<InventoryItem> cbCellClick
    ) => Fill(startingIndex, lsItems, (cell, item) => cell.SetData(item, selection, cbCellClick));
}
