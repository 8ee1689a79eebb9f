using Duskward.Engine.Platform;
using Duskward.Game.App;
using Duskward.Model;
using Duskward.Server;
using Duskward.Server.Storage;

namespace Duskward.Desktop;

/// <summary>Puts the data folder, the backend, the window and the game together, and takes them apart again.</summary>
public static class Launcher
{
    const int IconSide = 128;
    const string LogFileName = "game.log";

    /// <summary>Returns when the player has quit.</summary>
    public static void Play(LaunchOptions options)
    {
        var log = new LogFile(Path.Combine(Path.GetFullPath(options.DataFolder), LogFileName));
        using var data = OpenData(options.DataFolder, log);
        try
        {
            OpenFileLimit.Expect();
            StartupProfile.Start(data, log.Error);
            Play(options, data, log);
        }
        catch (Exception error)
        {
            log.Error(error);
            throw;
        }
    }

    /// <summary>
    /// A start that stops at the data folder says why in its log too, wherever that can be written: the message box
    /// is gone once closed, and a copy refused by the one that runs leaves its line in the log of that one.
    /// </summary>
    /// <exception cref="DataFolderException">The folder cannot be used.</exception>
    public static DataFolder OpenData(string path, LogFile log)
    {
        try
        {
            return DataFolder.Open(path, log.Warning);
        }
        catch (DataFolderException error)
        {
            if (!error.IsOthersFolder)
                log.Error(error.Message);
            throw;
        }
    }

    static void Play(LaunchOptions options, DataFolder data, LogFile log)
    {
        var content = ContentFolder.Locate();
        var art = Path.Combine(content, "art");
        var rasters = new RasterCache(data.PathOf("art-cache"), log.Error);

        using var backend = StartBackend(options, data, content, log);
        using var window = CanvasWindow.Open(rasters);
        using var warmer = new ArtWarmer(rasters, art, (float)window.Letterbox.Width / DrawList.CanvasWidth);
        if (new SpriteLibrary(art, log.Error).Find("app_icon") is { } sprite)
        {
            using var icon = rasters.Load(sprite, IconSide, IconSide);
            window.SetIcon(icon);
        }
        AwaitBackend(backend, data, log);
        using var audio = DesktopAudio.Open(log.Error);
        var platform = new DesktopPlatform(window, log) { Audio = audio, IsDeveloperMode = options.IsDeveloperMode };

        using var transport = new HttpClientTransport();
        var seed = options.Seed ?? Random.Shared.Next();
        using var world = new World(seed);
        world.LogSink += log.Write;
        world.Log(LogLevel.Info, $"Version {platform.AppVersion}, seed {seed}, {platform.Device.Gpu}");
        using var app = DuskwardApp.Start(
            world,
            new AppEnvironment(platform, data, transport, backend.Address, content)
        );
        new GameLoop(window, world, platform, audio).Run();
    }

    /// <summary>Returns at once; the backend finishes starting while the window opens.</summary>
    static BackendHost StartBackend(LaunchOptions options, DataFolder data, string content, LogFile log)
    {
        var backend = BackendHost.Start(
            new BackendOptions(data.Path, content)
            {
                IsInsideGame = true,
                Developer = options.IsDeveloperMode,
                Seed = options.Seed,
                Log = log.Error,
                SavedGame = SaveGuard.SavedIn(data),
            }
        );
        return backend;
    }

    /// <summary>A saved game that cannot be read stops the start, rather than greet the player as someone new.</summary>
    /// <exception cref="StartupException">The backend could not start.</exception>
    static void AwaitBackend(BackendHost backend, DataFolder data, LogFile log)
    {
        try
        {
            backend.Ready.GetAwaiter().GetResult();
        }
        catch (StorageException error)
        {
            throw new StartupException(SaveGuard.Advice(error, data), error);
        }
        catch (Exception error)
        {
            // Without its backend the game still opens, and offers to try again.
            log.Error(error);
            Console.Error.WriteLine(error.Message);
        }
    }
}
