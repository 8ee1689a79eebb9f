namespace Duskward.Desktop;

/// <summary>Fills the raster cache on a thread of its own while the game starts.</summary>
sealed class ArtWarmer : IDisposable
{
    readonly CancellationTokenSource _stop = new();
    readonly Thread _thread;

    public ArtWarmer(RasterCache rasters, string artFolder, float pixelsPerCanvasPixel)
    {
        _thread = new Thread(() => rasters.Warm(new SpriteLibrary(artFolder), pixelsPerCanvasPixel, _stop.Token))
        {
            Name = nameof(ArtWarmer),
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        _thread.Start();
    }

    public void Dispose()
    {
        _stop.Cancel();
        _thread.Join();
        _stop.Dispose();
    }
}
