/*
 * Fills one row of the bag from the shared item list, starting at the row's first index, and hides
 * the cells past the list's end.
 */
namespace Duskward.Game.Equipment;

/// <summary>A row of the bag. Only chests answer to the callback.</summary>
public sealed class BagCellGroup() : CellRow<BagCell>(ItemGrid.Columns, new(BagCell.Size), Gap)
{
    /// <summary>
    /// The distance from one row to the next, gap included, since the list adds no spacing.
    /// </summary>
    public const float Height = BagCell.Size + Gap;

    const float Gap = 16;

    public void SetData(
        int startingIndex,
        List<BagItem> lsItems,
        Dictionary<string, int> notices,
        Action<BagItem> cbCellClick
    ) =>
        FillOrHide(
            startingIndex,
            lsItems,
            (cell, item) => cell.SetData(item, notices, item.ItemClass == ItemClass.box ? cbCellClick : null)
        );
}
