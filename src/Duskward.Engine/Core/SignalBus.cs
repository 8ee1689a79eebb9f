namespace Duskward.Engine;

/// <summary>Delivers signals at once, in the order of subscription. A handler may fire, subscribe and unsubscribe.</summary>
public sealed class SignalBus(World world)
{
    // The arrays are replaced, never changed, so a delivery in progress is not disturbed.
    readonly Dictionary<Type, (Delegate Key, Delegate Handler)[]> _handlers = [];

    public int SubscriberCount => _handlers.Values.Sum(handlers => handlers.Length);

    public void Subscribe<T>(Action<T> handler) => Add(handler, handler);

    public void Subscribe<T>(Action handler) => Add<T>(handler, _ => handler());

    /// <summary>Subscribes until <paramref name="owner"/> is destroyed, whether it is active or not.</summary>
    public void Subscribe<T>(Component owner, Action<T> handler)
    {
        Subscribe(handler);
        owner.WhenReleased(() => Unsubscribe(handler));
    }

    public void Subscribe<T>(Component owner, Action handler) => Subscribe<T>(owner, _ => handler());

    public void Unsubscribe<T>(Action<T> handler) => Remove<T>(handler);

    public void Unsubscribe<T>(Action handler) => Remove<T>(handler);

    public void Fire<T>()
        where T : new() => Fire(new T());

    public void Fire<T>(T signal)
    {
        foreach (var (_, handler) in HandlersOf<T>())
        {
            try
            {
                ((Action<T>)handler)(signal);
            }
            catch (Exception error)
            {
                world.Report(error);
            }
        }
    }

    (Delegate Key, Delegate Handler)[] HandlersOf<T>() => _handlers.GetValueOrDefault(typeof(T)) ?? [];

    void Add<T>(Delegate key, Action<T> handler) => _handlers[typeof(T)] = [.. HandlersOf<T>(), (key, handler)];

    void Remove<T>(Delegate key)
    {
        var handlers = HandlersOf<T>();
        var index = Array.FindIndex(handlers, entry => entry.Key.Equals(key));
        if (index >= 0)
            _handlers[typeof(T)] = [.. handlers[..index], .. handlers[(index + 1)..]];
    }
}
