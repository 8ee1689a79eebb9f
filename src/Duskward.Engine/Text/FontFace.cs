/*
 * Joins two views of one font: HarfBuzz turns characters into glyph ids and advances, and Skia
 * turns those ids into outlines. HarfBuzz's font units become ems when divided by the face's units
 * per em. The constructor fills a table for ASCII, so that plain characters need no shaping.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Duskward.Engine.Text;

/// <summary>One installed font. Its measures are in ems, and any thread may use it.</summary>
sealed class FontFace
{
    readonly SKTypeface _typeface;
    readonly Font _font;
    readonly float _emsPerUnit;
    readonly (ushort Glyph, float Advance)[] _ascii = new (ushort, float)[128];

    /// <param name="drawsLikeMain">Whether its strokes are as open as the main face's, and can be widened as much.</param>
    public FontFace(SKTypeface typeface, int index, bool drawsLikeMain)
    {
        _typeface = typeface;
        Index = index;
        DrawsLikeMain = drawsLikeMain;
        // The blob and the face can be disposed here because HarfBuzz counts references, and the
        // font holds on to them.
        using var blob = typeface.OpenStream(out var indexInFile).ToHarfBuzzBlob();
        using var face = new Face(blob, indexInFile);
        _font = new Font(face);
        _font.SetFunctionsOpenType();
        _emsPerUnit = 1f / face.UnitsPerEm;

        // Control characters below the space, and those the font lacks, keep glyph 0 and no
        // advance.
        for (var character = ' '; character < _ascii.Length; character++)
            if (_font.TryGetNominalGlyph((int)character, out var glyph))
                _ascii[character] = ((ushort)glyph, _font.GetHorizontalGlyphAdvance(glyph) * _emsPerUnit);
        CapHeight = _font.TryGetGlyphExtents(_ascii['H'].Glyph, out var extents) ? extents.YBearing * _emsPerUnit : .7f;
    }

    public int Index { get; }

    public bool DrawsLikeMain { get; }

    public string Family => _typeface.FamilyName;

    public float CapHeight { get; }

    public bool Has(int codePoint) => _font.TryGetNominalGlyph(codePoint, out _);

    /// <summary>
    /// Takes only characters below 128; a higher one lies outside the table and throws.
    /// </summary>
    public (ushort Glyph, float Advance) Ascii(char character) => _ascii[character];

    /// <summary>
    /// The caller disposes the path, whose y runs down, unlike the offsets from Shape.
    /// </summary>
    public SKPath? Outline(ushort glyph, float size)
    {
        using var font = new SKFont(_typeface, size) { Hinting = SKFontHinting.None };
        return font.GetGlyphPath(glyph);
    }

    /// <summary>Adds the glyphs of a stretch of text in one script.</summary>
    public void Shape(string text, int start, int length, TextLook look, List<ShapedGlyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        // Given the whole text, the buffer counts clusters from its start and not from that of the
        // stretch.
        buffer.AddUtf16(text, start, length);
        buffer.Direction = Direction.LeftToRight;
        // Fills in only what is unset: the script and language are guessed, and the direction
        // stays left to right.
        buffer.GuessSegmentProperties();
        _font.Shape(buffer);

        var positions = buffer.GetGlyphPositionSpan();
        var infos = buffer.GetGlyphInfoSpan();
        var scale = _emsPerUnit * look.Scale;
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) * scale;
            var advance = positions[i].XAdvance * scale;
            glyphs.Add(new ShapedGlyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, offset, advance, look));
        }
    }
}
