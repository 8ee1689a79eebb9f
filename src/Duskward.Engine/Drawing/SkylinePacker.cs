/*
 * Splits the square into columns eight units wide and keeps only the filled height of each, so a
 * gap left beneath a rectangle is lost until Clear empties them all.
 */
namespace Duskward.Engine.Drawing;

/// <summary>Finds room for rectangles in a square, always as low as they fit.</summary>
sealed class SkylinePacker(int side)
{
    const int ColumnWidth = 8;

    readonly int[] _heights = new int[side / ColumnWidth];

    public void Clear() => Array.Clear(_heights);

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        // Rounds up: a width of 9 takes two columns.
        var columns = (width + ColumnWidth - 1) / ColumnWidth;
        (x, y) = (0, side);
        for (var first = 0; first + columns <= _heights.Length; first++)
        {
            var top = 0;
            for (var column = first; column < first + columns && top < y; column++)
                top = Math.Max(top, _heights[column]);
            // Only a strictly lower place wins, so ties go to the leftmost.
            if (top < y)
                (x, y) = (first * ColumnWidth, top);
        }
        if (y + height > side)
            return false;
        _heights.AsSpan(x / ColumnWidth, columns).Fill(y + height);
        return true;
    }
}
