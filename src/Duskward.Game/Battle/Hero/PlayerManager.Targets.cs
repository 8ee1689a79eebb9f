using Duskward.Game.Monsters;

namespace Duskward.Game.Battle;

// What the weapons aim at.
public sealed partial class PlayerManager
{
    const float BlindAimRange = 3;

    /// <summary>The monsters in view and the living bosses, by node id. They list and unlist themselves.</summary>
    public Dictionary<int, MonsterBehavior> DictEnemyTarget { get; } = [];

    /// <summary>Where the nearest target stands; a fixed point when there is none.</summary>
    public Vector2 GetDistanceEnemy() => GetRandomEnemyObject()?.Position ?? Vector2.UnitY;

    /// <summary>The nearest target, despite the name.</summary>
    public Node? GetRandomEnemyObject()
    {
        var here = Position;
        Node? nearest = null;
        var best = float.MaxValue;
        foreach (var monster in DictEnemyTarget.Values)
        {
            var distance = Vector2.DistanceSquared(monster.Node.Position, here);
            if (distance < best)
                (best, nearest) = (distance, monster.Node);
        }
        return nearest;
    }

    /// <summary>Where a random target stands; a point near the hero when there is none.</summary>
    public Vector2 GetRandomEnemy()
    {
        var skip = Random.Range(0, DictEnemyTarget.Count);
        foreach (var monster in DictEnemyTarget.Values)
            if (skip-- == 0)
                return monster.Node.Position;
        return Position
            + new Vector2(RandomPos(-BlindAimRange, BlindAimRange), RandomPos(-BlindAimRange, BlindAimRange));
    }

    /// <summary>Where the first boss stands, or else a random target.</summary>
    public Vector2 GetBoss()
    {
        foreach (var monster in DictEnemyTarget.Values)
            if (monster.IsBoss)
                return monster.Node.Position;
        return GetRandomEnemy();
    }
}
