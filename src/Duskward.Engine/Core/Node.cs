using Autofac;

namespace Duskward.Engine;

/// <summary>
/// An object in the tree. A new node is inert: attaching it under a world injects its components, then creates
/// and activates them. Children are drawn in order.
/// </summary>
public sealed partial class Node(string name = "")
{
    readonly List<Node> _children = [];
    World? _world;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>Unique in its world; 0 until attached.</summary>
    public int Id { get; private set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsAttached => _world != null;

    /// <summary>False once destroyed, which happens at the end of the tick that asked for it.</summary>
    public bool Exists { get; private set; } = true;

    public World World => _world ?? throw new InvalidOperationException($"\"{Name}\" is not attached to a world yet.");

    /// <summary>Where its components' services come from: the parent's scope, unless set before attaching.</summary>
    public ILifetimeScope? Scope { get; set; }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            InvalidateLayout();
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Appends children, keeping their local placement.</summary>
    public Node With(params ReadOnlySpan<Node?> children)
    {
        foreach (var child in children)
            child?.SetParent(this, keepWorld: false);
        return this;
    }

    /// <summary>
    /// Moves the node; null means the world's root. <paramref name="keepWorld"/> keeps a node that is already in the
    /// world where it is seen; a new node always keeps its local placement.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent ??= _world?.Root;
        if (parent == Parent || !Exists)
            return;

        keepWorld &= IsAttached;
        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        MarkMoved();
        if (keepWorld)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        if (_world == null && parent?._world != null)
        {
            // An operation that outlives its screen may still build things for it; they never come to life.
            Attach(parent._world, parent.Exists);
            if (Exists)
                InjectTree();
        }
        InvalidateLayout();
        RefreshActivity();
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        InvalidateLayout();
        RefreshActivity();
    }

    /// <summary>Destroys the node and its children at the end of the tick.</summary>
    public void Destroy() => _world?.Doom(this);

    public void Destroy(float afterSeconds) =>
        World.Scheduler.Start(new Routine(World, Destroy, interval: 0), Wait.Seconds(afterSeconds));

    /// <summary>Hides the children now, so that layouts forget them, and destroys them at the end of the tick.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    /// <summary>The first node of that name below this one, at any depth.</summary>
    public Node? Find(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Every node below this one, in drawing order.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>(Enumerable.Reverse(_children));
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Path;

    internal static Node NewRoot(World world, ILifetimeScope scope) =>
        new("Root")
        {
            _world = world,
            Scope = scope,
            ActiveInHierarchy = true,
        };

    internal void DestroyNow()
    {
        if (!Exists)
            return;
        SetActive(false);
        Release();
        Parent?._children.Remove(this);
    }

    void Attach(World world, bool exists)
    {
        _world = world;
        Exists = exists;
        Id = world.NextId();
        Scope ??= Parent!.Scope;
        if (exists && Get<IInstaller>() is { } installer)
        {
            Scope = Scope!.BeginLifetimeScope(installer.Install);
            ((Component)installer).WhenReleased(Scope.Dispose);
        }
        foreach (var child in _children)
            child.Attach(world, exists);
    }

    void RefreshActivity()
    {
        if (!UpdateActiveFlags())
            return;
        if (ActiveInHierarchy)
            Visit(static component => component.CreateIfDue());
        Visit(static component => component.RefreshLife());
    }

    bool UpdateActiveFlags()
    {
        var active = ActiveSelf && Exists && (Parent?.ActiveInHierarchy ?? IsAttached);
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        foreach (var child in _children)
            child.UpdateActiveFlags();
        return true;
    }

    void InjectTree() => Visit(static component => component.InjectOnce());

    void Release()
    {
        Exists = false;
        foreach (var child in _children.ToArray())
            child.Release();
        foreach (var component in _components.ToArray())
            component.Release();
    }

    // The steps are harmless when repeated, so a walk simply starts again if a callback rearranges the children.
    void Visit(Action<Component> step)
    {
        for (var i = 0; i < _components.Count; i++)
            step(_components[i]);
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.Visit(step);
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }
}
