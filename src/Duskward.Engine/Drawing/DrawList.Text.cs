/*
 * Draws laid-out text and bare numbers as one quad per glyph and layer. Text takes its glyphs from
 * a finished layout, while Number places digits itself; both pass them to Glyphs, which picks the
 * density and colours and sends outlines before fills. Glyph then fetches each picture from the
 * atlas and adds its box.
 */
using Duskward.Engine.Text;

namespace Duskward.Engine.Drawing;

public sealed partial class DrawList
{
    /// <summary>Raised for each text that is in view, for tools that check what the player reads.</summary>
    public event Action<TextLayout>? TextDrawn;

    public void Text(TextLayout layout, in Matrix3x2 matrix, Color tint)
    {
        if (tint.A <= 0 || !IsVisible(layout.Bounds.Grow(layout.FontSize), matrix))
            return;
        Glyphs(layout.Glyphs, layout.Style, layout.OutlineWidth, matrix, tint);
        TextDrawn?.Invoke(layout);
    }

    /// <summary>A whole number centred on the origin, without shaping or allocation: for damage numbers.</summary>
    public void Number(long value, TextStyle style, in Matrix3x2 matrix, Color tint)
    {
        // Twenty characters hold the longest value: 19 digits and a minus sign.
        Span<char> digits = stackalloc char[20];
        value.TryFormat(digits, out var length);
        // A generous guess at the size, one font size per character, lets hidden numbers leave
        // before they are measured.
        if (!IsVisible(Rect.Around(Vector2.Zero, new Vector2(length, 2) * style.Size), matrix))
            return;

        var face = FontSet.System.Main;
        var width = 0f;
        foreach (var digit in digits[..length])
            width += face.Ascii(digit).Advance * style.Size;
        var pen = new Vector2(-width, -face.CapHeight * style.Size) / 2;
        Span<PlacedGlyph> glyphs = stackalloc PlacedGlyph[length];
        for (var i = 0; i < length; i++)
        {
            var (glyph, advance) = face.Ascii(digits[i]);
            glyphs[i] = new PlacedGlyph(face.Index, glyph, pen, style.Size, TextLook.Plain.Thickening, null);
            pen.X += advance * style.Size;
        }
        Glyphs(glyphs, style, style.OutlineWidth, matrix, tint);
    }

    void Glyphs(ReadOnlySpan<PlacedGlyph> glyphs, TextStyle style, float outline, in Matrix3x2 matrix, Color tint)
    {
        if (tint.A * style.Color.A <= 0)
            return;
        // Text at rest is rasterised for its exact pixels; text that scales shares a few sizes.
        var density = RenderScale;
        // Rounds up to a power of two with some reserve: scales from about .42 to .83 share 1, and
        // a scale of 1 gets 2.
        if (!OnlyMoves(matrix))
            density *= MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(ScaleOf(matrix) * 1.2f)), -2, 8));

        // All outlines go first, so that none covers the letter before it.
        if (outline > 0)
        {
            var ink = Pack(style.OutlineColor * tint * new Color(1, 1, 1, style.Color.A));
            foreach (ref readonly var glyph in glyphs)
                Glyph(glyph, outline, density, matrix, ink, ink);
        }
        foreach (ref readonly var glyph in glyphs)
        {
            var top = Pack((glyph.Color ?? style.Color) * tint);
            // A glyph with a colour of its own ignores the style's gradient.
            var bottom = glyph.Color == null && style.BottomColor is { } lower ? Pack(lower * tint) : top;
            Glyph(glyph, 0, density, matrix, bottom, top);
        }
    }

    void Glyph(in PlacedGlyph glyph, float outline, float density, in Matrix3x2 matrix, uint bottom, uint top)
    {
        density = MathF.Min(density, GlyphKey.LargestSize / glyph.Size);
        var origin = Snap(glyph.Position, matrix);
        // The horizontal shift that snapping took away goes into the key, in raster pixels, so the
        // glyph's picture can make up for it.
        var key = GlyphKey.Of(glyph, outline, density, (glyph.Position.X - origin.X) * density);
        var (region, pixels) = atlas.Find(key);
        // Glyphs without a picture, such as spaces, come back with no width.
        if (pixels.Width == 0)
            return;
        // The box is in raster pixels; dividing by the density returns it to the text's units.
        AddBox(new Rect(origin + pixels.Min / density, pixels.Size / density), matrix, region, bottom, top);
    }
}
