namespace Morvane.Common;

/// <summary>Holds a singleton component in its world, so that two games in one process do not share it.</summary>
sealed class SingletonSlot<T>(World world)
    where T : Component, new()
{
    public static SingletonSlot<T> Current => World.Current!.Service<SingletonSlot<T>>();

    public T? Instance { get; set; }
    public T? Alive => Instance is { Exists: true } ? Instance : null;

    public List<T> FindActive() => world.Root.GetAllInChildren<T>();

    public T Create()
    {
        var node = new Node(typeof(T).Name);
        Instance = node.Add(new T());
        node.SetParent(world.Root);
        return Instance;
    }
}
