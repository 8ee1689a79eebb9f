namespace Duskward.Game.Equipment;

/// <summary>The measures of the item grids that span the screen, and the row count of any grid.</summary>
public static class ItemGrid
{
    public const int Columns = 5;
    public const float Gap = 24;
    public const float CellSide = 180;
    public const float RowHeight = CellSide + Gap;

    public static int Rows(int items, int columns = Columns) => (items + columns - 1) / columns;

    /// <summary>Loads a list with rows of cells; <paramref name="fill"/> gets the index of the row's first item.</summary>
    public static void ShowGrid<TRow>(
        this RecyclingList list,
        int items,
        int columns,
        float rowHeight,
        Action<TRow, int> fill
    )
        where TRow : Component =>
        list.Show<TRow>(() => Rows(items, columns), rowHeight, (row, index) => fill(row, index * columns));
}
