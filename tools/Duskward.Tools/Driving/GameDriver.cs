using Duskward.Desktop;
using Duskward.Engine;
using Duskward.Engine.Platform;
using Duskward.Game.App;
using Duskward.Game.Storage;
using Duskward.Model;
using Duskward.Server;

namespace Duskward.Tools.Driving;

/// <summary>
/// The whole game without a window: a fresh data folder, a real backend on loopback, and a clock that moves only when
/// the game is ticked. An error that the game logs and the script does not expect ends the script.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    static readonly string Shipped = ContentFolder.Locate();

    readonly DriverOptions _options;
    readonly string _folder;
    readonly HttpClientTransport _transport = new();
    DuskwardApp _app = null!;

    string Content => _options.Content ?? Shipped;

    GameDriver(Account account, DriverOptions options)
    {
        _options = options;
        _folder = options.DataFolder ?? Directory.CreateTempSubdirectory("duskward-").FullName;
        Time = new MachineClock(options.Start);
        Backend = new BackendLine(_transport);
        Data = DataFolder.Open(_folder);
        if (options.Language != null)
            Data.Preferences.SetString(SaveTag.CurrentLanguage, options.Language);
        Host = BackendHost.Start(
            new BackendOptions(_folder, Content)
            {
                Time = Time,
                Developer = options.Developer,
                Seed = options.Seed,
                SavedGame = SaveGuard.SavedIn(Data),
            }
        );
        try
        {
            account.ApplyTo(Host, Data.DeviceId);
        }
        catch
        {
            // A saved game that the backend cannot use fails here, before the game starts.
            Host.Dispose();
            Data.Dispose();
            throw;
        }
    }

    public World World { get; private set; } = null!;
    public HeadlessPlatform Platform { get; private set; } = null!;
    public DataFolder Data { get; private set; }
    public BackendHost Host { get; }
    public BackendLine Backend { get; }

    /// <summary>The time of the backend and of the device.</summary>
    public MachineClock Time { get; }

    /// <summary>Starts the game and returns with its loading screen up.</summary>
    public static GameDriver Launch(Account? account = null, DriverOptions? options = null) =>
        Begin(account ?? Account.New, options, _ => { });

    /// <summary>Starts the game and waits for the screen that follows loading.</summary>
    public static GameDriver Loaded(Account? account = null, DriverOptions? options = null) =>
        Begin(account ?? Account.New, options, game => game.FinishLoading());

    /// <summary>Starts the game and closes whatever greets the player on the home screen.</summary>
    public static GameDriver AtHome(Account account, DriverOptions? options = null) =>
        Begin(account, options, game => game.FinishLoading().ClosePopups());

    public T Resolve<T>()
        where T : notnull => _app.Resolve<T>();

    /// <summary>Calls into the game from outside a tick.</summary>
    public GameDriver Do(Action action)
    {
        using (World.Enter())
            action();
        return this;
    }

    /// <summary>Starts one of the game's operations and runs the game until it ends.</summary>
    public T Await<T>(Func<Task<T>> operation)
    {
        Task<T> task = null!;
        Await(() => (Task)(task = operation()));
        return task.Result;
    }

    public GameDriver Await(Func<Task> operation)
    {
        Task task = null!;
        Do(() => task = operation()).RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
        return this;
    }

    /// <summary>Closes the window, or kills the game, and starts it again on the same data.</summary>
    public GameDriver Restart(bool killed = false, bool finishLoading = true)
    {
        if (!killed)
        {
            World.NotifyPause(true);
            World.NotifyQuit();
        }
        Stop();
        Data = DataFolder.Open(_folder);
        Start();
        return finishLoading ? FinishLoading() : this;
    }

    public void Dispose()
    {
        Stop();
        _transport.Dispose();
        Host.Dispose();
        if (_options.DataFolder == null)
            Directory.Delete(_folder, recursive: true);
    }

    static GameDriver Begin(Account account, DriverOptions? options, Action<GameDriver> arrive)
    {
        var game = new GameDriver(account, options ?? new DriverOptions());
        try
        {
            game.Start();
            arrive(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    void Start()
    {
        World = new World(_options.Seed);
        World.LogSink += Record;
        Platform = new HeadlessPlatform(Time) { IsDeveloperMode = _options.Developer };
        _options.BeforeLaunch?.Invoke(this);
        _app = DuskwardApp.Start(World, new AppEnvironment(Platform, Data, Backend, Host.Address, Content));
    }

    void Stop()
    {
        FinishOutsideWork();
        _app?.Dispose();
        World.Dispose();
        Data.Dispose();
    }
}
