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

    /// <summary>
    /// What the letters and their outlines cover, in the coordinates of the box: accents and tails may reach past
    /// <see cref="Bounds"/>. Empty, at the middle of the bounds, for a text without ink.
    /// </summary>
    public Rect Ink => _ink ??= InkOf();

    Rect? _ink;

    /// <summary>The families of the fonts that draw it, in the order they are first used.</summary>
    public IEnumerable<string> Families => Glyphs.Select(glyph => FontSet.System[glyph.Face].Family).Distinct();

    internal float OutlineWidth => Style.OutlineWidth * FontSize / Style.Size;

    Rect InkOf()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var glyph in Glyphs)
        {
            using var path = FontSet.System[glyph.Face].Outline(glyph.Id, glyph.Size);
            if (path == null || path.IsEmpty)
                continue;
            // As the atlas draws it: the outline round the letter, and the letter's own widening.
            var spread = MathF.Max(OutlineWidth, glyph.Thickening * glyph.Size);
            var shape = path.TightBounds;
            min = Vector2.Min(min, glyph.Position + new Vector2(shape.Left - spread, -shape.Bottom - spread));
            max = Vector2.Max(max, glyph.Position + new Vector2(shape.Right + spread, -shape.Top + spread));
        }
        return min.X > max.X ? new Rect(Bounds.Center, Vector2.Zero) : Rect.Between(min, max);
    }
}
