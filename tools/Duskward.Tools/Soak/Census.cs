using Duskward.Engine;
using Duskward.Engine.Physics;

namespace Duskward.Tools.Soak;

/// <summary>How much a world holds. The managed memory is the whole process's.</summary>
public sealed record Census(
    double ManagedMb,
    int Nodes,
    int Tweens,
    int Colliders,
    int Subscribers,
    int BattlesInMemory
)
{
    // The home screen's own content varies a little, and the inventory grows.
    const int SpareNodes = 20;
    const int SpareTweens = 3;
    const double SpareMb = 3;

    public static Census Take(World world, IEnumerable<WeakReference> battles) =>
        new(
            Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576d, 1),
            world.Root.Descendants().Count(),
            world.Tweens.Count,
            world.Service<PhysicsWorld>().ColliderCount,
            world.Signals.SubscriberCount,
            battles.Count(battle => battle.IsAlive)
        );

    public bool IsLevelWith(Census earlier) =>
        Nodes <= earlier.Nodes + SpareNodes
        && Tweens <= earlier.Tweens + SpareTweens
        && Colliders <= earlier.Colliders
        && Subscribers <= earlier.Subscribers
        && BattlesInMemory <= 1;

    public bool MemoryIsLevelWith(Census earlier) => ManagedMb <= earlier.ManagedMb + SpareMb;
}
