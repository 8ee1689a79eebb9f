using System.Runtime.InteropServices;
using Duskward.Engine.Text;
using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>
/// The one texture that holds every sprite and glyph in use, so that a frame needs a draw call only where its clip
/// changes. Pictures enter when first drawn, at the density they are drawn at; when it is full it starts afresh.
/// </summary>
public sealed class Atlas(RasterCache rasters, int side = 4096)
{
    const float LowestDensity = 1 / 8f;
    const float HighestDensity = 2;

    /// <summary>A picture may be magnified this much before the next density is worth its room.</summary>
    const float TolerableStretch = 1.06f;

    /// <summary>Things that pop in or pulse grow about this much, and must not be rasterised anew for it.</summary>
    const float Overshoot = 1.25f;

    const int LargestSide = 2048;

    /// <summary>Art drawn above its natural size is mostly glows and flashes, which gain little from more pixels.</summary>
    const int LargestMagnifiedSide = 768;

    readonly SkylinePacker _packer = new(side);
    readonly Dictionary<SpriteKey, SpriteImage> _sprites = [];
    readonly Dictionary<GlyphKey, GlyphImage> _glyphs = [];

    internal enum Variant
    {
        Plain,
        Grey,
        Silhouette,
    }

    public int Side => side;

    public Queue<AtlasPatch> Patches { get; } = [];

    /// <summary>Something found no room since the last <see cref="Clear"/>.</summary>
    internal bool IsFull { get; private set; }

    internal void Clear()
    {
        _packer.Clear();
        _sprites.Clear();
        _glyphs.Clear();
        Patches.Clear();
        IsFull = false;
    }

    /// <summary>Densities are powers of two, so neither a resized window nor a scaling tween asks for many.</summary>
    internal static float DensityFor(Sprite sprite, float wanted)
    {
        var longest = MathF.Max(sprite.Size.X, sprite.Size.Y);
        var density = LowestDensity;
        while (density * TolerableStretch < wanted && density < HighestDensity)
        {
            if (longest * density * 2 > (density < 1 ? LargestSide : LargestMagnifiedSide))
                break;
            density *= 2;
        }
        return density;
    }

    /// <param name="scale">The size at which it is drawn, relative to its natural size.</param>
    /// <param name="renderScale">Pixels of the picture per canvas pixel.</param>
    internal SpriteImage Find(Sprite sprite, float scale, float renderScale, Variant variant)
    {
        if (scale is > 1 and < Overshoot)
            scale = 1;
        var key = new SpriteKey(sprite, DensityFor(sprite, scale * renderScale), variant);
        if (_sprites.TryGetValue(key, out var image))
            return image;

        // Smaller forms are reduced from the natural one, which the cache has ready.
        var (width, height) = sprite.PixelSize(key.Density);
        var source = sprite.PixelSize(MathF.Max(key.Density, DensityFor(sprite, renderScale)));
        using var loaded = rasters.Load(sprite, source.Width, source.Height);
        using var reduced = source == (width, height) ? null : Bitmaps.Scaled(loaded, width, height);
        var bitmap = reduced ?? loaded;
        return _sprites[key] = new SpriteImage(Add(bitmap, variant), InkOf(bitmap));
    }

    internal GlyphImage Find(in GlyphKey key)
    {
        if (_glyphs.TryGetValue(key, out var image))
            return image;
        using var bitmap = key.Rasterize(out var box);
        return _glyphs[key] = bitmap == null ? default : new GlyphImage(Add(bitmap, Variant.Plain), box);
    }

    AtlasRegion Add(SKBitmap bitmap, Variant variant)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (!_packer.TryPlace(width + 2, height + 2, out var x, out var y))
        {
            IsFull = true;
            return default;
        }
        var pixels = WithRepeatedEdges(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), width, height);
        if (variant != Variant.Plain)
            foreach (ref var pixel in pixels.AsSpan())
                pixel = Recolor(pixel, variant);
        Patches.Enqueue(new AtlasPatch(x, y, width + 2, height + 2, pixels));
        return new AtlasRegion(new Vector2(x + 1, y + 1 + height) / side, new Vector2(width, -height) / side);
    }

    static Rect InkOf(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var size = new Vector2(bitmap.Width, bitmap.Height);
        var (min, max) = (size, Vector2.Zero);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice((bitmap.Height - 1 - y) * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            min = Vector2.Min(min, new Vector2(first, y));
            max = Vector2.Max(max, new Vector2(row.LastIndexOfAnyExcept(0u) + 1, y + 1));
        }
        // Filtering spreads the ink by half a pixel.
        var ink = new Rect(min, Vector2.Max(max - min, Vector2.Zero)).Grow(.5f).Intersect(new Rect(Vector2.Zero, size));
        return new Rect(ink.Min / size, ink.Size / size);
    }

    /// <summary>The extra pixel all round keeps filtering from reaching a neighbour, and tiles from showing seams.</summary>
    static uint[] WithRepeatedEdges(ReadOnlySpan<uint> source, int width, int height)
    {
        var padded = new uint[(width + 2) * (height + 2)];
        for (var y = 0; y < height + 2; y++)
        {
            var from = source.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var to = padded.AsSpan(y * (width + 2), width + 2);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        return padded;
    }

    static uint Recolor(uint pixel, Variant variant)
    {
        var alpha = pixel >> 24;
        var luminance = ((pixel & 0xFF) * 77 + (pixel >> 8 & 0xFF) * 150 + (pixel >> 16 & 0xFF) * 29) >> 8;
        return alpha << 24 | (variant == Variant.Grey ? luminance : alpha) * 0x010101;
    }

    readonly record struct SpriteKey(Sprite Sprite, float Density, Variant Variant);
}
