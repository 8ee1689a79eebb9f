/*
 * Measures the largest child to get one cell size, then centres the children in cells filled row
 * by row from the top. Extent gives the size of a block of cells, for measuring the whole grid as
 * well as for aligning it.
 */
namespace Duskward.Engine.Widgets;

/// <summary>Rows of equal cells, each as large as the largest child. A short last row follows the alignment.</summary>
public sealed class GridGroup(int columns) : LayoutGroup
{
    protected override Vector2 MeasureContent(List<Node> members, float maxWidth) =>
        Extent(CellSize(members), members.Count);

    protected override void PlaceContent(List<Node> members, Vector2 room)
    {
        var cell = CellSize(members);
        var top = Align(Extent(cell, members.Count), room).Y;
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Passes the count from this row onwards, so a full row spans all columns: with 7
            // children in 3 columns, the last row is aligned as a single cell.
            var left = Align(Extent(cell, members.Count - row * columns), room).X;
            var size = Layout.Measure(members[i], cell.X);
            var corner = new Vector2(left, top) + new Vector2(column, row) * (cell + new Vector2(Gap));
            Place(members[i], corner + (cell - size) / 2, size);
        }
    }

    Vector2 Extent(Vector2 cell, int count)
    {
        // Rounds the rows up: 7 children in 3 columns make 3 rows. With no children the subtracted
        // gap would go negative, so zero is the floor.
        var cells = new Vector2(Math.Min(count, columns), (count + columns - 1) / columns);
        return Vector2.Max(cells * (cell + new Vector2(Gap)) - new Vector2(Gap), Vector2.Zero);
    }

    static Vector2 CellSize(List<Node> members)
    {
        var size = Vector2.Zero;
        foreach (var member in members)
            size = Vector2.Max(size, Layout.Measure(member, float.PositiveInfinity));
        return size;
    }
}
