/*
 * Instance returns the held component while it exists, and otherwise accepts a search result only
 * if there is exactly one match; none or several lead to a new component.
 */
namespace Morvane.Common;

/// <summary>Like <see cref="SingletonMono{T}"/>, but duplicates are all destroyed and replaced by a new instance.</summary>
public abstract class SingletonPersistent<T> : Component
    where T : Component, new()
{
    public static T Instance
    {
        get => Slot.Alive ?? (Slot.Instance = Find());
        set => Slot.Instance = value;
    }

    static SingletonSlot<T> Slot => SingletonSlot<T>.Current;

    static T Find()
    {
        var found = Slot.FindActive();
        if (found is [var only])
        {
            only.Node.Name = typeof(T).Name;
            return only;
        }
        if (found.Count > 1)
            Qrb.Log.Plain(
                $"Class {typeof(T).Name} exists multiple times in violation of singleton pattern. Destroying all copies",
                LogLevel.Error
            );
        // With nothing found this loop does nothing, and the method goes straight on to creating
        // the component.
        found.ForEach(copy => copy.Node.Destroy());
        return Slot.Create();
    }
}
