/*
 * Builds the places where monsters, bosses and chests can appear, with the trigger volumes around
 * the arena. SetupListSpawner fills the shared point lists for each map type, then adds chest
 * spots and, on closed maps, the volumes that suit the layout. It appends without clearing, so it
 * must run once, after DataInGame is known. Points under the camera's groups use coordinates local
 * to the group, while those of a square arena hang on this component's own node and use arena
 * units.
 */
using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

// The spawn points, stray volumes and obstacles of each layout.
public sealed partial class MonsterSpawnerController
{
    /// <summary>The groups that follow the camera are three half-screens across.</summary>
    const float HalfScreensPerGroup = 3;

    // Distances from the middle of the view, in half-screens.
    public static readonly Vector2 EdgeReach = new(1.25f, 1.18f);
    public static readonly Vector2 CircleReach = new(1.4f, 1.2f);
    public static readonly Vector2 BossReach = new(.3f, .3f);

    public static readonly Vector2 AreaBossSpawn = new(0, 5);

    const int EdgePointCount = 72;
    const int CirclePointCount = 36;
    const int ChestSpotCount = 12;
    const int BossPointCount = 8;
    const float StrayMargin = 3;
    const float StrayDepth = 40;

    void SetupListSpawner()
    {
        var map = DataInGame.MapType;
        // Turns half-screens into the group's local units: at a spawn range of 1, the edge reach
        // of 1.25 becomes 1.25 / 3, about .417.
        var near = 1 / (HalfScreensPerGroup * DataInGame.MonsterSpawnRange);
        var boss = 1 / (HalfScreensPerGroup * DataInGame.BossSpawnRange);
        _circlePoints.AddRange(Points(_manager.SpawnerMain, Ring.Of(CirclePointCount, CircleReach * near)));
        _aroundPoints.AddRange(Points(_manager.SpawnerMain, Ring.Square(EdgePointCount, EdgeReach * near)));
        _bossPoints.AddRange(Points(_manager.BossSpawnerMain, Ring.Of(BossPointCount, BossReach * boss)));

        if (map == TypeMap.Infinity)
            _chestSpots.AddRange(Points(_manager.SpawnerMain, Ring.Square(ChestSpotCount, EdgeReach * near)));
        else if (map == TypeMap.UpDown)
            BuildRoad();
        else
            BuildSquare();
    }

    void BuildRoad()
    {
        // Half the points go above the view and half below it, as the road is closed at its sides.
        var group = _manager.ColliderChecker.SpawnGroupVertical;
        _upDownPoints.AddRange(Points(group, Rows(EdgePointCount / 2, 1)));
        _chestSpots.AddRange(Points(group, Rows(ChestSpotCount / 2, .7f)));

        const float Endless = 100_000;
        // The distance is to the middle of a volume, so its inner face lies StrayMargin, 3 units,
        // beyond the road's edge.
        var distance = ArenaLayout.RoadHalfWidth + StrayMargin + StrayDepth / 2;
        Node.With(
            StrayVolume(new(-distance, 0), new(StrayDepth, Endless)),
            StrayVolume(new(distance, 0), new(StrayDepth, Endless))
        );

        // Columns run evenly from -halfWidth to halfWidth: six at .7 start at -.7 and step by .28,
        // before the division by 3. A row needs at least two points, or the step would divide by
        // zero.
        static IEnumerable<Vector2> Rows(int perRow, float halfWidth) =>
            from side in (float[])[-1, 1]
            from column in Enumerable.Range(0, perRow)
            select new Vector2(halfWidth * (2f * column / (perRow - 1) - 1), side * EdgeReach.Y) / HalfScreensPerGroup;
    }

    void BuildSquare()
    {
        const float Half = ArenaLayout.SquareHalfSide;
        // Twelve spots make three on each side, at four fifths of the way out to the wall.
        foreach (var at in Ring.Square(ChestSpotCount, new(Half * .8f)))
            _chestSpots.Add(Point<SpawnerWoodenBoxTrigger>(Node, at));
        // Four angles from zero give the middles of the sides, where each volume again begins 3
        // units outside the wall.
        foreach (var side in Ring.Of(4, new(Half + StrayMargin + StrayDepth / 2)))
            Node.With(StrayVolume(side, new(StrayDepth)));
        // Ring.Of places these on a circle, so at 45 degrees each lies about .65 × .707 = .46 of
        // the half side out along both axes.
        foreach (var corner in Ring.Of(4, new(Half * .65f), startAngle: 45))
            Node.With(CheckPlayerStuck.Build(corner));
    }

    List<SpawnerTrigger> Points(Node group, IEnumerable<Vector2> places) =>
        [.. places.Select(at => Point<SpawnerTrigger>(group, at))];

    /// <summary>On an open map every point is usable; elsewhere a point must first find itself in its zone.</summary>
    T Point<T>(Node group, Vector2 at)
        where T : ZonePoint, new()
    {
        var isOpen = DataInGame.MapType == TypeMap.Infinity;
        // On an open map both point and probe stay disabled, so nothing changes IsAble later.
        // Elsewhere the point starts unable, and its probe's trigger events switch it.
        var point = new T { IsAble = isOpen, Enabled = !isOpen };
        var probe = new CircleCollider(0)
        {
            Layer = Layer.SpawnPoint,
            IsTrigger = true,
            Enabled = !isOpen,
        };
        // ZonePoint looks its collider up on its own node, so the probe has to sit beside it.
        group.With(
            new Node("SpawnPoint") { LocalPosition = at }
                .Having(probe)
                .Having(point)
        );
        return point;
    }

    static Node StrayVolume(Vector2 centre, Vector2 size) =>
        new Node("StrayVolume") { LocalPosition = centre }
            .Having(new BoxCollider(size) { Layer = Layer.Zone, IsTrigger = true })
            .Having(new RemoveMonsterOutRange());
}
