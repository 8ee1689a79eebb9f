using System.Security.Cryptography;
using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>Keeps rasterised art on disk by the digest of its source, so that a sprite's first use costs a file read.</summary>
/// <param name="folder">Where the pixels are kept; null keeps nothing.</param>
/// <param name="report">Hears of art that cannot be drawn, on any thread.</param>
public sealed class RasterCache(string? folder, Action<string>? report = null)
{
    const int DigestBytes = 12;

    /// <summary>Rasterises what is not on disk yet and forgets art that has changed. Meant for a background thread.</summary>
    public void Warm(SpriteLibrary library, float pixelsPerCanvasPixel, CancellationToken stop = default)
    {
        if (folder == null)
            return;
        var digests = new HashSet<string>();
        foreach (var sprite in library.Names.Select(library.Find).OfType<VectorSprite>())
        {
            if (stop.IsCancellationRequested)
                return;
            var (width, height) = sprite.PixelSize(Atlas.DensityFor(sprite, pixelsPerCanvasPixel));
            IgnoringDiskErrors(() =>
            {
                var digest = Digest(sprite);
                digests.Add(digest);
                // The first is drawn even when it is on disk, so that the game's thread never waits for the SVG reader to load.
                if (digests.Count == 1)
                    Rasterize(sprite, width, height).Dispose();
                if (!File.Exists(PathOf(digest, width, height)))
                    Load(sprite, width, height).Dispose();
            });
        }
        IgnoringDiskErrors(() =>
        {
            foreach (var file in Directory.GetFiles(folder))
                if (!digests.Contains(Path.GetFileName(file).Split('-')[0]))
                    File.Delete(file);
        });
    }

    /// <summary>A new bitmap of the sprite; blank when its art is damaged.</summary>
    public SKBitmap Load(Sprite sprite, int width, int height)
    {
        if (folder == null || sprite is not VectorSprite vector)
            return Rasterize(sprite, width, height);

        SKBitmap? bitmap = null;
        IgnoringDiskErrors(() =>
        {
            var path = PathOf(Digest(vector), width, height);
            bitmap = Read(path, width, height);
            if (bitmap != null)
                return;
            bitmap = Rasterize(sprite, width, height);
            Directory.CreateDirectory(folder);
            var draft = $"{path}.{Path.GetRandomFileName()}";
            File.WriteAllBytes(draft, bitmap.GetPixelSpan());
            File.Move(draft, path, overwrite: true);
        });
        return bitmap ?? Rasterize(sprite, width, height);
    }

    SKBitmap Rasterize(Sprite sprite, int width, int height)
    {
        try
        {
            return sprite.Rasterize(width, height);
        }
        catch (Exception error)
        {
            report?.Invoke($"The sprite \"{sprite.Name}\" cannot be drawn: {error.Message}");
            return Bitmaps.Blank(width, height);
        }
    }

    static SKBitmap? Read(string path, int width, int height)
    {
        var format = Bitmaps.Format(width, height);
        if (new FileInfo(path) is not { Exists: true } file || file.Length != format.BytesSize)
            return null;
        using var stream = file.OpenRead();
        var bitmap = new SKBitmap(format);
        stream.ReadExactly(bitmap.GetPixelSpan());
        return bitmap;
    }

    static string Digest(VectorSprite sprite) =>
        Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(sprite.File)), 0, DigestBytes);

    string PathOf(string digest, int width, int height) => Path.Combine(folder!, $"{digest}-{width}x{height}.rgba");

    /// <summary>A full or read-only disk makes the cache slower, never the game fail.</summary>
    static void IgnoringDiskErrors(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }
}
