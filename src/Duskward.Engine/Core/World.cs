/*
 * Drives the game one step at a time: Tick moves the clock, runs continuations and input, then
 * physics, layout and the component callbacks by phase, and destroys doomed nodes last, while Draw
 * hands a DrawList to the draw passes. The constructor builds the services and a container for
 * them, then the node tree that hangs on it. AddService puts a service into the lookup table and,
 * by the interfaces it implements, into the lists that Tick and Draw go through. Tick, Draw,
 * Dispose and the Notify methods hold what Enter returns until they finish.
 */
using Autofac;
using Duskward.Engine.Drawing;
using Duskward.Engine.Widgets;

namespace Duskward.Engine;

/// <summary>One running game: its object tree, clock and services. Worlds share nothing with each other.</summary>
public sealed partial class World : IDisposable
{
    /// <summary>
    /// DrawList keeps the same 1080 by 1920 in constants of its own, so the two must change
    /// together.
    /// </summary>
    public static readonly Vector2 ScreenSize = new(1080, 1920);

    readonly Dictionary<Type, object> _services = [];
    readonly List<IPhysicsStep> _physics = [];
    readonly List<IDrawPass> _drawPasses = [];
    readonly List<Node> _doomed = [];
    readonly CallbackList[] _callbacks;
    readonly MainThreadContext _context;
    int _lastId;

    public World(int seed = 0)
    {
        _context = new MainThreadContext(this);
        // Callbacks indexes this array by the phase's number, which works only while Phase counts
        // up from 0 without gaps.
        _callbacks = Array.ConvertAll(Enum.GetValues<Phase>(), phase => new CallbackList(this, phase));
        Random = new GameRandom(seed);
        Scheduler = new Scheduler(Clock);
        Tweens = new TweenRunner(this);
        Signals = new SignalBus(this);

        var builder = new ContainerBuilder();
        // ExternallyOwned keeps the container from disposing these. Without it, the disposal of
        // the scope in Dispose would call Dispose on this world again.
        foreach (var service in new object[] { this, Clock, Random, Signals, Templates })
            builder.RegisterInstance(service).As(service.GetType()).ExternallyOwned();
        Root = Node.NewRoot(this, builder.Build());
        Canvas = new Node("Canvas") { Pivot = Vector2.Zero, SizeDelta = ScreenSize };
        Canvas.SetParent(Root);
        Input = AddService(new Input(this));
        AddService(new CanvasPass(this));
    }

    /// <summary>Every log line, including the errors that callbacks let escape.</summary>
    public event Action<LogEntry>? LogSink;

    /// <summary>The world whose code is running on this thread.</summary>
    public static World? Current => (SynchronizationContext.Current as MainThreadContext)?.World;

    public Node Root { get; }

    /// <summary>The screen's rectangle, with the origin at its bottom-left. Widgets show only under it.</summary>
    public Node Canvas { get; }

    public Clock Clock { get; } = new();
    public Input Input { get; }
    public GameRandom Random { get; }
    public TweenRunner Tweens { get; }
    public SignalBus Signals { get; }
    public Templates Templates { get; } = new();

    internal Scheduler Scheduler { get; }
    internal bool LayoutIsStale { get; set; }

    /// <summary>Provides an engine-level service, such as the sprite library.</summary>
    public T AddService<T>(T service)
        where T : class
    {
        _services[typeof(T)] = service;
        if (service is IPhysicsStep physics)
            _physics.Add(physics);
        // Counting the passes of equal or lower order gives the index that keeps the list sorted:
        // with orders 0, 10 and 10, a new 10 goes to index 3 and a new 5 to index 1.
        if (service is IDrawPass pass)
            _drawPasses.Insert(_drawPasses.Count(other => other.Order <= pass.Order), pass);
        return service;
    }

    /// <summary>An engine-level service. One that needs nothing but the world is made on first use.</summary>
    public T Service<T>()
        where T : class
    {
        if (_services.TryGetValue(typeof(T), out var service))
            return (T)service;
        // Tries a public constructor that takes the world, then one without parameters. An
        // interface has neither, so its service must be added before it is asked for.
        var made =
            typeof(T).GetConstructor([typeof(World)])?.Invoke([this])
            ?? typeof(T).GetConstructor([])?.Invoke([])
            ?? throw new InvalidOperationException($"The world has no {typeof(T).Name}.");
        return AddService((T)made);
    }

    public T? Find<T>(bool includeInactive = false)
        where T : class => Root.GetInChildren<T>(includeInactive);

    /// <summary>Advances the game by 1/60 s.</summary>
    public void Tick()
    {
        using var _ = Enter();
        Clock.Advance();
        RunContinuations();
        Input.Deliver();

        // Whatever is activated from here on meets its contacts before its first per-frame callback.
        var frameCallbacks = Callbacks(Phase.Frame).Count;
        if (Clock.Delta > 0)
            StepPhysics();
        RefreshLayout();
        Callbacks(Phase.FirstFrame).Run();
        Callbacks(Phase.Frame).Run(frameCallbacks);
        Scheduler.RunDue();
        Tweens.Step();
        // Frame callbacks, scheduled work and tweens may have activated more components; these get
        // their first-frame callback here, ahead of the late one.
        Callbacks(Phase.FirstFrame).Run();
        Callbacks(Phase.LateFrame).Run(Callbacks(Phase.LateFrame).Count);
        RefreshLayout();
        Scheduler.RunEndOfFrame();
        DestroyDoomed();
    }

    public void Draw(DrawList list)
    {
        using var _ = Enter();
        for (var i = 0; i < _drawPasses.Count; i++)
            _drawPasses[i].Draw(list);
    }

    public void NotifyPause(bool paused) => Broadcast(component => component.OnApplicationPause(paused));

    public void NotifyFocus(bool focused) => Broadcast(component => component.OnApplicationFocus(focused));

    public void NotifyQuit() => Broadcast(component => component.OnApplicationQuit());

    public void Log(LogLevel level, string message) => LogSink?.Invoke(new LogEntry(level, message));

    public void Report(Exception error) => LogSink?.Invoke(new LogEntry(LogLevel.Error, error.Message, error));

    /// <summary>Disposes the services. Like the end of a process, it runs no component callbacks.</summary>
    public void Dispose()
    {
        using var _ = Enter();
        // Nodes may share a scope, so each is taken once. The list is complete before the first
        // disposal and runs against the order in which the tree yields the nodes.
        foreach (var scope in Root.Descendants().Select(node => node.Scope).Distinct().Reverse().ToList())
            scope?.Dispose();
    }

    internal CallbackList Callbacks(Phase phase) => _callbacks[(int)phase];

    internal int NextId() => ++_lastId;

    /// <summary>
    /// Only queues the node, which is destroyed at the end of a tick, after the callbacks, tweens
    /// and layout that may still use it.
    /// </summary>
    internal void Doom(Node node) => _doomed.Add(node);

    void StepPhysics()
    {
        Callbacks(Phase.FixedStep).Run(Callbacks(Phase.FixedStep).Count);
        for (var i = 0; i < _physics.Count; i++)
            _physics[i].Step(Clock.Delta);
    }

    void RefreshLayout()
    {
        // An error in layout is logged and the tick goes on, so the callbacks and the destruction
        // after it still run.
        try
        {
            Layout.Refresh(this);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    void DestroyDoomed()
    {
        // Count is read anew each time round, so a node doomed during a DestroyNow call goes in
        // the same sweep.
        for (var i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();
        _doomed.Clear();
    }

    void Broadcast(Action<Component> callback)
    {
        using var _ = Enter();
        // An earlier callback may have ended a component's life, so IsLive is checked right before
        // each call.
        foreach (var component in Root.GetAllInChildren<Component>())
            if (component.IsLive)
                component.Guard(callback);
    }
}
