/*
 * Makes blank and resized pixel buffers, whose byte order Atlas relies on when it reads each pixel
 * as one uint with alpha in the top byte.
 */
using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>Bitmaps in the one pixel format that the atlas uses: premultiplied RGBA.</summary>
static class Bitmaps
{
    public static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(Format(width, height));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>
    /// Mipmaps average the source when it shrinks a lot, where linear filtering alone would skip
    /// pixels.
    /// </summary>
    public static SKBitmap Scaled(SKBitmap source, int width, int height) =>
        source.Resize(Format(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
