/*
 * Hosts the whole app inside a test and advances it only by explicit ticks. The class is itself
 * the HTTP transport and the audio device: Send answers from Web, and Play notes the clip's name.
 * Start builds world, data folder and app, Stop takes them down, and Restart does both over the
 * same folder, so stored data survives while objects obtained earlier go stale. Logged errors
 * gather across restarts and fail the test in Dispose unless ExpectError has removed them.
 */
using System.Numerics;
using Duskward.Engine;
using Duskward.Engine.Audio;
using Duskward.Engine.Platform;
using Duskward.Game.App;
using Duskward.Game.Home;
using Duskward.Game.UI;
using Duskward.Model;
using Morvane.Framework.Asset;
using Morvane.Framework.Localize;

namespace Duskward.Tests.Game.App;

/// <summary>The application without its start-up sequence or a backend, with assets and texts ready.</summary>
public abstract class FrameTest : IDisposable, IHttpTransport, IAudioDevice
{
    const string Backend = "http://backend";

    DuskwardApp _app = null!;
    DataFolder _data = null!;

    protected FrameTest()
    {
        // Set before Start, which hands it to the app, and kept through restarts.
        Platform = new HeadlessPlatform { Audio = this };
        Start();
    }

    protected TempFolder Folder { get; } = new();
    protected HeadlessPlatform Platform { get; }
    protected World World { get; private set; } = null!;
    protected List<string> Errors { get; } = [];
    protected List<string> Played { get; } = [];

    /// <summary>What the web holds, by address.</summary>
    protected Dictionary<string, byte[]> Web { get; } = [];

    protected List<string> Requested { get; } = [];
    protected SceneManager Scenes => Get<SceneManager>();
    protected ILocalizer Localizer => Get<ILocalizer>();
    protected List<string> Notices => All<NoticePopup>().ConvertAll(notice => notice.Content);

    public void Dispose()
    {
        Stop();
        Folder.Dispose();
        // Comes after the clean-up, so that the folder is removed even if the test fails and
        // errors logged while stopping count too.
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
        GC.SuppressFinalize(this);
    }

    Task<TransportReply> IHttpTransport.Send(TransportRequest request)
    {
        if (!request.Url.StartsWith(Backend))
            Requested.Add(request.Url);
        // An address that Web lacks gets a 404 with an empty body. The task is already complete
        // when returned.
        return Task.FromResult(
            Web.TryGetValue(request.Url, out var body) ? new TransportReply(200, body) : new(404, [])
        );
    }

    IAudioVoice? IAudioDevice.Play(AudioClip clip, float volume, bool loop)
    {
        Played.Add(clip.Name);
        return null;
    }

    protected T Get<T>()
        where T : notnull => _app.Resolve<T>();

    protected List<T> All<T>()
        where T : class => World.Root.GetAllInChildren<T>();

    protected void Restart()
    {
        Stop();
        Start();
    }

    protected void Do(Action action)
    {
        using var _ = World.Enter();
        action();
    }

    protected void Run(float seconds)
    {
        // Sixty ticks make a second: .05 s gives 3. Rounding keeps a float error from adding a
        // tick.
        for (var tick = 0; tick < MathF.Round(seconds * 60); tick++)
            World.Tick();
    }

    protected void Finish(Func<Task> operation)
    {
        Task task = null!;
        Do(() => task = operation());
        // Gives up after 1000 ticks, about 17 s of game time, so a task that hangs fails the test
        // instead of blocking it.
        for (var tick = 0; tick < 1000 && !task.IsCompleted; tick++)
            World.Tick();
        Assert.True(task.IsCompleted);
        // Rethrows the task's own exception, where Wait or Result would wrap it in an
        // AggregateException.
        task.GetAwaiter().GetResult();
    }

    protected T Result<T>(Func<Task<T>> operation)
    {
        Task<T> task = null!;
        Finish(() => task = operation());
        return task.Result;
    }

    protected T Show<T>(T component, Node tree)
    {
        Do(() => Scenes.GetLayerTransform(SceneLayer.Main).With(tree));
        World.Tick();
        return component;
    }

    protected void Tap(Node node) => Tap(node.WorldRect.Center);

    protected void Tap(Vector2 point, float heldSeconds = 0.05f)
    {
        World.Input.PointerDown(point);
        Run(heldSeconds);
        World.Input.PointerUp(point);
        // One more tick lets the app handle the release before the test looks at the outcome.
        World.Tick();
    }

    /// <summary>
    /// Fails if no error contains the text, and otherwise removes all that do.
    /// </summary>
    protected void ExpectError(string text) => Assert.NotEqual(0, Errors.RemoveAll(error => error.Contains(text)));

    void Start()
    {
        World = new World();
        // Attached before the app starts, so that errors during its start are caught as well.
        World.LogSink += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Errors.Add(entry.ToString());
        };
        _data = DataFolder.Open(Folder.Path);
        _app = DuskwardApp.Start(
            World,
            new AppEnvironment(Platform, _data, this, new Uri(Backend), ContentFolder.Locate())
        );
        // Switches the start-up sequence and login off before Finish can tick the world and let
        // them run.
        Do(() =>
        {
            Get<GameInitManager>().Enabled = false;
            Get<LoginSceneController>().SetActive(false);
            Scenes.HideInitBg();
        });
        Finish(Get<IAssetManager>().Initialize);
        Finish(Localizer.Init);
    }

    void Stop()
    {
        // The app goes first, as it runs on the other two; the folder must be closed before Start
        // opens the same path again.
        _app.Dispose();
        World.Dispose();
        _data.Dispose();
    }
}
