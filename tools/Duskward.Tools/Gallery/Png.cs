/*
 * Saves the bitmaps of Album and Montage as PNG, overwriting a file that already has the name.
 */
using SkiaSharp;

namespace Duskward.Tools.Gallery;

/// <summary>Writes pictures quickly rather than small.</summary>
static class Png
{
    public static void Write(SKBitmap picture, string file)
    {
        using var pixels = picture.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}
