/*
 * Instance returns the held component while it exists; otherwise it searches the world, takes the
 * first match or creates one, and stores the result in the world's slot.
 */
namespace Morvane.Common;

/// <summary>A component of which the running world has one, found or made on first use.</summary>
public abstract class SingletonMono<T> : Component
    where T : Component, new()
{
    public static T Instance => Slot.Alive ?? (Slot.Instance = Find());

    static SingletonSlot<T> Slot => SingletonSlot<T>.Current;

    public static bool IsNull() => Slot.Alive is null;

    protected override void OnRelease() => Forget();

    protected override void OnApplicationQuit() => Forget();

    static T Find()
    {
        var found = Slot.FindActive();
        if (found.Count > 1)
            Qrb.Log.Plain($"There is more than one {typeof(T).Name} in the scene.", LogLevel.Error);
        return found.FirstOrDefault() ?? Slot.Create();
    }

    /// <summary>
    /// Goes through the component's own world, because World.Current may by then be another one.
    /// </summary>
    void Forget() => World.Service<SingletonSlot<T>>().Instance = null;
}
