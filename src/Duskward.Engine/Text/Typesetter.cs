using System.Text;

namespace Duskward.Engine.Text;

/// <summary>Sets texts: tags, shaping, font fallback, wrapping and shrinking to fit. It rasterises nothing.</summary>
public sealed class Typesetter
{
    /// <summary>The height of a line in ems.</summary>
    const float LineHeight = 1.25f;

    /// <summary>The empty part of the first and last line, in ems, which may stick out of the box.</summary>
    const float Leading = .3f;

    /// <summary>A box made from a measurement must hold that text, whatever the rounding.</summary>
    const float Slack = .5f;

    const float ShrinkStep = .95f;

    /// <summary>The strokes of dense scripts would run together if they were widened as much as Latin ones.</summary>
    const float FallbackThickening = .35f;

    /// <summary>
    /// The language of texts whose style names none, as a language tag such as "ja": it picks the forms of the
    /// characters that languages share.
    /// </summary>
    public string? Language { get; set; }

    /// <summary>False on a machine without any font, where nothing can be set.</summary>
    public static bool HasFonts => !FontSet.System.IsEmpty;

    /// <summary>Whether the installed fonts have every character of the text.</summary>
    public bool CanDraw(string text) =>
        text.EnumerateRunes().All(rune => Rune.IsControl(rune) || FontSet.System.FaceFor(rune.Value) != null);

    /// <summary>The room a text takes at its full size; a style that wraps does so at <paramref name="maxWidth"/>.</summary>
    public Vector2 Measure(string text, TextStyle style, float maxWidth = float.PositiveInfinity) =>
        Extent(Break(ParagraphOf(text, style), style, style.Size, maxWidth), style) * style.Size;

    public TextLayout Layout(string text, TextStyle style, Rect box)
    {
        var paragraph = ParagraphOf(text, style);
        for (var size = style.Size; ; size = MathF.Max(style.MinSize, MathF.Floor(size * ShrinkStep)))
        {
            var lines = Break(paragraph, style, size, box.Width);
            var extent = Extent(lines, style) * size;
            var fits =
                extent.X <= box.Width + Slack
                && extent.Y - Leading * size <= box.Height + Slack
                && !lines.Exists(line => line.CutsWord);
            if (!fits && style.MinSize > 0 && size > style.MinSize)
                continue;

            var bounds = new Rect(
                box.X + (box.Width - extent.X) * Share(style.Align),
                box.Y + (box.Height - extent.Y) * Share(style.Anchor),
                extent.X,
                extent.Y
            );
            return new TextLayout
            {
                Style = style,
                Bounds = bounds,
                FontSize = size,
                Overflows = !fits,
                Lines = lines.ConvertAll(paragraph.TextOf),
                Glyphs = Place(paragraph, lines, style, size, bounds),
            };
        }
    }

    /// <summary>The language that a text of this style is set in.</summary>
    public string? LanguageOf(TextStyle style) => style.Language ?? Language;

    Paragraph ParagraphOf(string text, TextStyle style) => new(text, style, LanguageOf(style));

    static List<Paragraph.Line> Break(Paragraph paragraph, TextStyle style, float size, float width) =>
        paragraph.Break(style.Wrap ? (width + Slack) / size : float.PositiveInfinity);

    static Vector2 Extent(List<Paragraph.Line> lines, TextStyle style)
    {
        if (lines.Count == 0)
            return Vector2.Zero;
        var scales = lines.Sum(line => line.Scale);
        var spacing = (scales - lines[^1].Scale) * (style.LineSpacing - 1);
        return new Vector2(lines.Max(line => line.Width), (scales + spacing) * LineHeight);
    }

    static PlacedGlyph[] Place(
        Paragraph paragraph,
        List<Paragraph.Line> lines,
        TextStyle style,
        float size,
        Rect bounds
    )
    {
        var placed = new List<PlacedGlyph>(paragraph.Glyphs.Count);
        var top = bounds.Y + bounds.Height;
        foreach (var line in lines)
        {
            // Capitals are centred in the line, which is what looks centred on a button.
            var pen = new Vector2(
                bounds.X + (bounds.Width - line.Width * size) * Share(style.Align),
                top - (LineHeight + FontSet.System.Main.CapHeight) / 2 * line.Scale * size
            );
            for (var i = line.Start; i < line.End; i++)
            {
                var (face, id, _, offset, advance, look) = paragraph.Glyphs[i];
                var thickening = look.Thickening * (face.DrawsLikeMain ? 1 : FallbackThickening);
                placed.Add(new(face.Index, id, pen + offset * size, look.Scale * size, thickening, look.Color));
                pen.X += advance * size;
            }
            top -= LineHeight * style.LineSpacing * line.Scale * size;
        }
        return [.. placed];
    }

    static float Share(TextAlign align) =>
        align switch
        {
            TextAlign.Left => 0,
            TextAlign.Center => .5f,
            _ => 1,
        };

    static float Share(TextAnchor anchor) =>
        anchor switch
        {
            TextAnchor.Bottom => 0,
            TextAnchor.Middle => .5f,
            _ => 1,
        };
}
