/*
 * Draws the finished pictures in rows of up to four, one row to a sheet, each under its file name.
 * It reads the PNG files back from disk, so they must have been written before.
 */
using SkiaSharp;

namespace Duskward.Tools.Gallery;

/// <summary>Puts pictures side by side under their names, to be looked over a few at a time.</summary>
static class Montage
{
    const int PerSheet = 4;
    const int Width = 540;
    const int Height = 960;
    const int Gap = 8;
    const int Heading = 36;

    public static void Write(IEnumerable<string> files, string folder)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), 22);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (index, group) in files.Chunk(PerSheet).Index())
        {
            // No gap follows the last picture: four need 4 * 548 - 8 = 2184 pixels, and a last
            // group of one needs 540.
            using var sheet = new SKBitmap(group.Length * (Width + Gap) - Gap, Heading + Height);
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(SKColors.Black);
            foreach (var file in group)
            {
                using var picture = SKImage.FromEncodedData(file);
                var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
                canvas.DrawImage(picture, SKRect.Create(0, Heading, Width, Height), smooth);
                canvas.DrawText(Path.GetFileNameWithoutExtension(file), Width / 2, 26, SKTextAlign.Center, font, ink);
                // Moves the origin on, so that the next picture is again drawn at x = 0.
                canvas.Translate(Width + Gap, 0);
            }
            Png.Write(sheet, Path.Combine(folder, $"Sheet_{index + 1}.png"));
        }
    }
}
