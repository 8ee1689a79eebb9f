/*
 * Draws spawn positions from point lists that are filled once at setup. RandomTransform does the
 * draw, and the map type decides which points qualify and what it falls back to. Monsters that
 * keep apart also go through LsPosMobNotNear: ReserveSpot enters a position there, and it stays
 * taken until FreeSpotNear is called close to it.
 */
namespace Duskward.Game.Monsters;

// Choosing among the spawn points.
public sealed partial class MonsterSpawnerController
{
    const float NotNearDistance = 1;

    readonly List<SpawnerTrigger> _circlePoints = [];
    readonly List<SpawnerTrigger> _aroundPoints = [];
    readonly List<SpawnerTrigger> _upDownPoints = [];
    readonly List<SpawnerTrigger> _bossPoints = [];
    readonly List<SpawnerTrigger> _ablePoints = [];

    /// <summary>The spots taken by monsters that keep their distance from each other.</summary>
    public List<Vector2> LsPosMobNotNear { get; } = [];

    List<SpawnerTrigger> EdgePoints => DataInGame.MapType == TypeMap.UpDown ? _upDownPoints : _aroundPoints;

    public Vector2 RandomPos(List<SpawnerTrigger> points) => RandomTransform(points).Position;

    public Node RandomTransform(List<SpawnerTrigger> points)
    {
        if (points.Count == 0)
            return Random.Pick(EdgePoints).Node;
        if (DataInGame.MapType == TypeMap.Infinity)
            return Random.Pick(points).Node;

        // A scratch list, refilled on each call. If no point is able, the draw still returns one,
        // which may then lie outside its zone.
        _ablePoints.Clear();
        foreach (var point in points)
            if (point.IsAble)
                _ablePoints.Add(point);
        var fallback = DataInGame.MapType == TypeMap.UpDown ? _upDownPoints : points;
        return Random.Pick(_ablePoints.Count > 0 ? _ablePoints : fallback).Node;
    }

    public Vector2 RandomCagePos() =>
        LsCageSpawn.Count > 0 ? Random.Pick(LsCageSpawn).Position : RandomPos(_aroundPoints);

    public List<SpawnerTrigger> GetListPosNotNear() => EdgePoints.FindAll(point => SpotNear(point.Node.Position) < 0);

    internal void FreeSpotNear(Vector2 position)
    {
        if (SpotNear(position) is >= 0 and var index)
            LsPosMobNotNear.RemoveAt(index);
    }

    Vector2 ReserveSpot()
    {
        // With a taken spot near each edge point the list is empty, and RandomPos then draws from
        // the edge points regardless, so two monsters can share a spot.
        LsPosMobNotNear.Add(RandomPos(GetListPosNotNear()));
        return LsPosMobNotNear[^1];
    }

    /// <summary>
    /// Gives the index of the first taken spot less than 1 away, or -1; exactly 1 away counts as
    /// free.
    /// </summary>
    int SpotNear(Vector2 position)
    {
        for (var i = 0; i < LsPosMobNotNear.Count; i++)
            if (Vector2.Distance(LsPosMobNotNear[i], position) < NotNearDistance)
                return i;
        return -1;
    }
}
