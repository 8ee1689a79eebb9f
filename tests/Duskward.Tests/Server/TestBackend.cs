using System.Diagnostics;
using Duskward.Model;
using Duskward.Server;
using Duskward.Server.Storage;
using Duskward.Tools.Driving;
using Newtonsoft.Json.Linq;

namespace Duskward.Tests.Server;

/// <summary>A real backend on loopback, with a data folder and a clock of its own.</summary>
sealed class TestBackend : IDisposable
{
    BackendOptions _options;

    /// <param name="content">The game's content folder, with tables of the test's own; the shipped one by default.</param>
    public TestBackend(bool developer = false, SavedGame? savedGame = null, string? content = null)
    {
        _options = new(Folder, content ?? ContentFolder.Locate())
        {
            Time = Time,
            Developer = developer,
            SavedGame = savedGame,
            Seed = 1,
            Log = Log.Add,
        };
        Host = BackendHost.Start(_options);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("duskward-backend-").FullName;

    /// <summary>Starts on a Monday morning.</summary>
    public MachineClock Time { get; } = new(new DateTimeOffset(2027, 1, 4, 9, 0, 0, TimeSpan.Zero));
    public List<string> Log { get; } = [];
    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });
    public BackendHost Host { get; private set; }
    public ServerTables Tables => Host.Tables;
    public long Now => Time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>What the game has saved beside the database, from the next start on.</summary>
    public SavedGame? SavedGame
    {
        get => _options.SavedGame;
        set => _options = _options with { SavedGame = value };
    }

    /// <summary>The content folder, which an update of the game changes from the next start on.</summary>
    public string Content
    {
        get => _options.ContentFolder;
        set => _options = _options with { ContentFolder = value };
    }

    /// <summary>The live events' calendar that the backend reads, row by row.</summary>
    public JArray Calendar =>
        JArray.Parse(File.ReadAllText(Path.Combine(Content, "tables", "events", "calendar.json")));

    public TestClient SignIn(Account account, string device = "device")
    {
        account.ApplyTo(Host, device);
        return new TestClient(this, device).SignIn();
    }

    public void Wait(double days = 0, double hours = 0, double seconds = 0) =>
        Time.Advance(TimeSpan.FromSeconds((days * 24 + hours) * 3600 + seconds));

    /// <summary>Returns once the backend has emptied its journal into the file, as it does when it is idle.</summary>
    public void WaitUntilWhole()
    {
        var journal = new FileInfo(Path.Combine(Folder, "backend.db-wal"));
        for (var waited = Stopwatch.StartNew(); journal.Length > 0; journal.Refresh())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The backend never made its file whole.");
            Thread.Sleep(50);
        }
    }

    public void Restart(Action? whileStopped = null)
    {
        Host.Dispose();
        whileStopped?.Invoke();
        Host = BackendHost.Start(_options);
    }

    public void Dispose()
    {
        Http.Dispose();
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
