using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Engine.Text;

/// <summary>All that decides a glyph's pixels. Lengths are in pixels, and rounded so that near ones share a picture.</summary>
readonly record struct GlyphKey(int Face, ushort Id, float Size, float Spread, float Shift)
{
    public const float LargestSize = 256;

    /// <param name="shift">How far right of a pixel corner the glyph starts.</param>
    public static GlyphKey Of(in PlacedGlyph glyph, float outline, float density, float shift) =>
        new(
            glyph.Face,
            glyph.Id,
            Round(glyph.Size * density, 8),
            Round((outline > 0 ? outline : glyph.Thickening * glyph.Size) * density, 16),
            Round(shift, 3)
        );

    /// <summary>Draws the glyph in white; null for one without ink.</summary>
    public SKBitmap? Rasterize(out Rect pixels)
    {
        pixels = default;
        using var path = FontSet.System[Face].Outline(Id, Size);
        if (path == null || path.IsEmpty)
            return null;

        var ink = path.TightBounds;
        ink.Offset(Shift, 0);
        ink.Inflate(Spread + 1, Spread + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        pixels = new Rect(box.Left, -box.Bottom, box.Width, box.Height);

        var bitmap = Bitmaps.Blank(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = Spread * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Translate(Shift - box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        // A stroke wider than a dot or a thin stem turns itself inside out there and leaves a hole.
        paint.Style = SKPaintStyle.Fill;
        if (Spread > 1)
            canvas.DrawPath(path, paint);
        return bitmap;
    }

    static float Round(float value, int steps) => MathF.Round(value * steps) / steps;
}
