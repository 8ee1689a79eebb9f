/*
 * Binds a row of offered items to cells that all change the same tally.
 */
namespace Duskward.Game.Equipment;

/// <summary>A row of the items to choose from.</summary>
public sealed class BoxSpecialCellViewGroup() : CellRow<BoxSpecialCellView>(Columns, BoxSpecialCellView.Size, gap: 16)
{
    public const int Columns = 4;
    /// <summary>
    /// Leaves 28 between rows, as the cell is 248 high.
    /// </summary>
    public const float Height = 276;

    public void SetData(int startingIndex, List<InventoryItem> lsItems, TotalOpenItemChoose total) =>
        FillOrHide(startingIndex, lsItems, (cell, item) => cell.SetData(item, total));
}
