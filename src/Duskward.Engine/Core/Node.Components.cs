namespace Duskward.Engine;

public sealed partial class Node
{
    readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (IsAttached && Exists)
        {
            component.InjectOnce();
            component.CreateIfDue();
            component.RefreshLife();
            InvalidateLayout();
        }
        return component;
    }

    /// <summary>Adds a component and returns the node, for templates.</summary>
    public Node Having(Component component) => Add(component).Node;

    /// <summary>Adds a new component, hands it out and returns the node, for templates.</summary>
    public Node Having<T>(out T component)
        where T : Component, new() => (component = Add<T>()).Node;

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first match on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Every match on this node or below it, in drawing order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(this);
        return found;

        void Collect(Node node)
        {
            found.AddRange(node._components.OfType<T>());
            foreach (var child in node._children)
                if (includeInactive || child.ActiveSelf)
                    Collect(child);
        }
    }
}
