using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>A sprite made of pixels, such as a downloaded picture.</summary>
sealed class BitmapSprite(string name, SKBitmap pixels)
    : Sprite(name, new Vector2(pixels.Width, pixels.Height), new Vector2(.5f), default)
{
    /// <summary>A few bytes can claim to be a picture of gigabytes.</summary>
    const int LargestSide = 8192;

    public static BitmapSprite Solid(string name, SKColor color)
    {
        var pixels = Bitmaps.Blank(4, 4);
        pixels.Erase(color);
        return new BitmapSprite(name, pixels);
    }

    public static BitmapSprite? FromEncoded(string name, byte[] picture)
    {
        using var data = SKData.CreateCopy(picture);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LargestSide, Height: <= LargestSide } info })
            return null;
        return SKBitmap.Decode(codec, Bitmaps.Format(info.Width, info.Height)) is { } pixels
            ? new BitmapSprite(name, pixels)
            : null;
    }

    public override SKBitmap Rasterize(int width, int height) => Bitmaps.Scaled(pixels, width, height);
}
