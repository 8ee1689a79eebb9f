namespace Duskward.Engine.Text;

/// <summary>A text set in a box, ready to be drawn any number of times.</summary>
public sealed class TextLayout
{
    internal TextLayout() { }

    public required TextStyle Style { get; init; }

    /// <summary>What the lines cover, in the coordinates of the box.</summary>
    public required Rect Bounds { get; init; }

    public Vector2 Size => new(Bounds.Width, Bounds.Height);

    /// <summary>The size after shrinking to fit.</summary>
    public required float FontSize { get; init; }

    /// <summary>Even at its smallest, the text leaves its box or had to be cut inside a word.</summary>
    public required bool Overflows { get; init; }

    /// <summary>The text of each line, without tags.</summary>
    public required IReadOnlyList<string> Lines { get; init; }

    internal PlacedGlyph[] Glyphs { get; init; } = [];

    /// <summary>The families of the fonts that draw it, in the order they are first used.</summary>
    public IEnumerable<string> Families => Glyphs.Select(glyph => FontSet.System[glyph.Face].Family).Distinct();

    internal float OutlineWidth => Style.OutlineWidth * FontSize / Style.Size;
}
