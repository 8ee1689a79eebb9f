using System.Collections.Concurrent;
using System.Reflection;

namespace Duskward.Engine;

/// <summary>
/// Behaviour attached to a node. Its life: inject, create, activate, first frame, every frame, deactivate, release.
/// A component that overrides no per-tick callback costs nothing per tick.
/// </summary>
public abstract partial class Component
{
    static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = new();

    Phase[] _phases = [];
    Action? _released;
    bool _injected;
    bool _created;

    internal PhaseSlots Slots;

    public Node Node { get; internal set; } = null!;
    public World World => Node.World;
    public bool Exists => Node.Exists;

    /// <summary>Enabled and on a node that is active in the hierarchy.</summary>
    public bool IsLive { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_created)
                RefreshLife();
        }
    } = true;

    internal bool HadFirstFrame { get; private set; }

    protected Clock Time => World.Clock;
    protected GameRandom Random => World.Random;

    /// <summary>Lets a template use a component wherever its node is wanted.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Runs when the node is destroyed, even if it was never active.</summary>
    public void WhenReleased(Action action) => _released += action;

    /// <summary>Attaches a new tree under <paramref name="parent"/>, with services from this component's scope.</summary>
    public Node Instantiate(Node tree, Node? parent)
    {
        tree.Scope = Node.Scope;
        tree.SetParent(parent ?? World.Root);
        return tree;
    }

    /// <summary>Builds and attaches the template whose address is the name of <typeparamref name="T"/>.</summary>
    public T Instantiate<T>(Node? parent)
        where T : class => Instantiate(World.Templates.Build(typeof(T).Name), parent).GetInChildren<T>(true)!;

    /// <summary>Once, when the node first becomes active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnActivate() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>, and only while live.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before physics; not while paused.</summary>
    protected virtual void OnFixedStep() { }

    /// <summary>Every tick, also while paused.</summary>
    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDeactivate() { }

    /// <summary>When the node is destroyed, if the component was created.</summary>
    protected virtual void OnRelease() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationQuit() { }

    internal void InjectOnce()
    {
        if (_injected)
            return;
        _injected = true;
        Node.Scope!.Inject(this);
    }

    internal void CreateIfDue()
    {
        if (_created || !Node.ActiveInHierarchy)
            return;
        InjectOnce();
        _created = true;
        _phases = PhasesByType.GetOrAdd(GetType(), FindPhases);
        Guard(static self => self.OnCreate());
    }

    internal void RefreshLife()
    {
        if (!Node.ActiveInHierarchy)
            StopAllRoutines();

        var live = _created && Enabled && Node.ActiveInHierarchy;
        if (live == IsLive)
            return;
        IsLive = live;
        foreach (var phase in _phases)
        {
            if (!live)
                World.Callbacks(phase).Remove(this);
            else if (phase != Phase.FirstFrame || !HadFirstFrame)
                World.Callbacks(phase).Add(this);
        }
        Guard(live ? static self => self.OnActivate() : static self => self.OnDeactivate());
        if (!Node.ActiveInHierarchy)
            StopAllRoutines();
    }

    internal void Release()
    {
        CancelInvoke();
        if (_created)
            Guard(static self => self.OnRelease());
        Guard(static self => self._released?.Invoke());
    }

    internal void Run(Phase phase)
    {
        // The first frame always comes first, even for a component activated earlier in this very tick.
        if (!HadFirstFrame)
        {
            HadFirstFrame = true;
            World.Callbacks(Phase.FirstFrame).Remove(this);
            OnFirstFrame();
            if (!IsLive)
                return;
        }

        if (phase == Phase.Frame)
            OnFrame();
        else if (phase == Phase.FixedStep)
            OnFixedStep();
        else if (phase == Phase.LateFrame)
            OnLateFrame();
    }

    internal void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception error)
        {
            World.Report(error);
        }
    }

    static Phase[] FindPhases(Type type) =>
        Array.FindAll(
            Enum.GetValues<Phase>(),
            phase =>
                type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Component)
        );
}
