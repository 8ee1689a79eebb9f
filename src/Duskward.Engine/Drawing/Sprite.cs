using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>An immutable picture. It holds no pixels of its own making: the atlas asks for them when it is drawn.</summary>
public abstract class Sprite(string name, Vector2 size, Vector2 pivot, SliceBorder border)
{
    public static Sprite White { get; } = BitmapSprite.Solid("white", SKColors.White);

    public string Name { get; } = name;

    /// <summary>The natural size in canvas pixels.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; } = pivot;

    public SliceBorder Border { get; } = border;

    /// <summary>The rectangle of natural size whose origin is the pivot.</summary>
    public Rect Bounds => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>Makes a sprite of a downloaded picture; null when the bytes are not one.</summary>
    public static Sprite? Decode(string name, byte[] picture) => BitmapSprite.FromEncoded(name, picture);

    /// <summary>The pixels at natural size, row by row from the top. Slow: keep what you learn from them.</summary>
    public Color[] ReadPixels()
    {
        var (width, height) = PixelSize(1);
        using var bitmap = Rasterize(width, height);
        return Array.ConvertAll(
            bitmap.Pixels,
            pixel => new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f)
        );
    }

    /// <summary>The picture stretched over a new bitmap of premultiplied RGBA.</summary>
    public abstract SKBitmap Rasterize(int width, int height);

    public override string ToString() => Name;

    internal (int Width, int Height) PixelSize(float density) =>
        (Math.Max(1, (int)MathF.Ceiling(Size.X * density)), Math.Max(1, (int)MathF.Ceiling(Size.Y * density)));
}
