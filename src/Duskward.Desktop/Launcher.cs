using Duskward.Engine.Platform;
using Duskward.Model;

namespace Duskward.Desktop;

/// <summary>Puts the data folder, the backend, the window and the game together, and takes them apart again.</summary>
static class Launcher
{
    const int IconSide = 128;

    /// <summary>Returns when the player has quit.</summary>
    public static void Play(LaunchOptions options)
    {
        using var data = DataFolder.Open(options.DataFolder);
        var log = new LogFile(data.PathOf("game.log"));
        log.Write(new LogEntry(LogLevel.Info, $"Starting with seed {options.Seed}."));
        try
        {
            Play(options, data, log);
        }
        catch (Exception error)
        {
            log.Error(error);
            throw;
        }
    }

    static void Play(LaunchOptions options, DataFolder data, LogFile log)
    {
        var content = ContentFolder.Locate();
        var art = Path.Combine(content, "art");
        var rasters = new RasterCache(data.PathOf("art-cache"), log.Error);

        using var window = CanvasWindow.Open(rasters);
        using var audio = DesktopAudio.Open(log.Error);
        using var world = new World(options.Seed);
        world.LogSink += log.Write;
        var platform = new DesktopPlatform(window, log) { Audio = audio, IsDeveloperMode = options.IsDeveloperMode };
        world.AddService(new SpriteLibrary(art));

        if (world.Service<SpriteLibrary>().Find("app_icon") is { } sprite)
        {
            using var icon = rasters.Load(sprite, IconSide, IconSide);
            window.SetIcon(icon);
        }
        using var warmer = new ArtWarmer(rasters, art, (float)window.Letterbox.Width / DrawList.CanvasWidth);
        new GameLoop(window, world, platform, audio).Run();
    }
}
