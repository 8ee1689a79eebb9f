/*
 * Works out from the battle tables, without playing, whether spawn distances, zooms and cages fit
 * together. Run checks the view's trigger once, then makes one Arena per map from its widest zoom
 * and puts every scheduled spawn and every trial fight through it. Ordinary monsters are judged by
 * the time they need to reach the view, bosses by the room between them, their paths and the
 * walls. Arena yields plain messages, and Run ties them to a file and, for schedules, a row.
 */
using System.Numerics;
using Duskward.Engine;
using Duskward.Engine.Physics;
using Duskward.Game.Battle;
using Duskward.Game.Monsters;
using Duskward.Model.Battle;
using Spawner = Duskward.Game.Monsters.MonsterSpawnerController;

namespace Duskward.Tools.Checks;

/// <summary>At every zoom, monsters reach the view before they are given up, and a fight's walls hold all who fight.</summary>
public sealed class ArenaRoomCheck : IContentCheck
{
    /// <summary>How far a running hero gets ahead of the camera, at the most.</summary>
    const float CameraLag = 1;

    /// <summary>The "Visible" trigger's reach from the middle of the view, in half-screens.</summary>
    static readonly Vector2 SeenReach = new(CheckCollider2d.SizeScreen / 2);

    public IEnumerable<Finding> Run(CheckedContent content)
    {
        using var world = new World();
        world.AddService(content.Sprites);
        var templates = new PoolTemplates(world);
        var tables = BattleTables.In(content.Folder);
        // Trial faults are reported against the file as a whole, since one fight may be made of
        // several rows.
        var trialBosses = new BattleTableFile(content, "trial_bosses");
        List<Finding> findings = [.. ViewFaults().Select(fault => new Finding(nameof(CheckCollider2d), 0, fault))];
        foreach (var map in tables.Maps.LsMap)
        {
            // The widest zoom is the hardest case: spawn distances grow with the view, so monsters
            // have farther to walk and the hero may stand farther from the centre when the cage
            // closes. The starting zoom counts too, even for a chapter without camera rows.
            var arena = new Arena(map.MapType, WidestView(tables, map), templates);
            // A scheduled boss is checked as a fight of its own, and any other entry by its speed
            // at the level the entry gives.
            findings.AddRange(
                new BattleTableFile(content, $"schedules/chapter_{map.ChapterId}").Check(
                    map.StageData!.LsMonster,
                    entry =>
                        entry.IsBoss
                            ? arena.FightFaults([entry.Data], isWave: false)
                            : arena.ApproachFaults(
                                entry.Data,
                                tables.MonsterStats.GetData(entry.Data.TypeMonster, entry.Level).Speed
                            )
                )
            );
            // Rows of one chapter that share a mode and a spawn time form one fight. Their order
            // in the table is kept, and it matters: the first row leads and picks the cage, and in
            // a wave the position decides where each boss stands.
            findings.AddRange(
                from row in tables.TrialBosses.Data
                where row.chapter == map.ChapterId
                group tables.MonsterKinds.GetData(row.id) by (Mode: row.level_trials, Time: row.time_spawn) into fight
                from fault in arena.FightFaults([.. fight], isWave: fight.Key.Mode == TrialType.hard)
                select trialBosses.Fault($"chapter {map.ChapterId}, {fight.Key.Mode}, {fight.Key.Time} s: {fault}")
            );
        }
        return findings;
    }

    static IEnumerable<string> ViewFaults()
    {
        // Reach is measured in half-screens, so 1 is exactly the screen's edge: a SizeScreen of 2
        // gives 1 and passes.
        if (SeenReach.X < 1)
            yield return "the view's trigger is smaller than the screen, so monsters would pop up inside it";
    }

    /// <summary>Half the size of the view at the chapter's widest zoom.</summary>
    static Vector2 WidestView(BattleTables tables, MapData map) =>
        World.ScreenSize
        / World.ScreenSize.Y
        * tables
            .Camera.GetCameraData(map.ChapterId)
            .Select(row => row.cam_orthgraphic_size)
            .Append(InGameManager.StartCamSize)
            .Max();

    /// <summary>
    /// Holds what all fights and spawns of one map share. The half view is in world units, which
    /// turns reaches in half-screens into distances, and points in a fight are measured from its
    /// centre.
    /// </summary>
    sealed class Arena(TypeMap map, Vector2 halfView, PoolTemplates templates)
    {
        public IEnumerable<string> ApproachFaults(MonsterSpawn kind, float speed)
        {
            // A kind without a template or without an enabled RenderInRange is not subject to the
            // time limit, and neither is anything on an Area map.
            var mayBeGivenUp =
                map != TypeMap.Area && Template(kind.TypeMonster)?.Get<RenderInRange>() is { Disable: false };
            var reach = kind.SpawnType == TypeSpawn.Circle ? Spawner.CircleReach : Spawner.EdgeReach;
            // The way runs from the corner of the spawn reach to the corner of the seen reach.
            // With reaches of 1.5 and 1 on both axes and a half view of (6, 8), the gap is (3, 4),
            // so 5 units; at 2 units a second that takes 2.5 s. A speed of 0 gives infinity, which
            // counts as too slow.
            var seconds = ((reach - SeenReach) * halfView).Length() / (speed / PlayerManager.SpeedPerUnit);
            if (mayBeGivenUp && kind.TypeMove != TypeMonsterMove.NoRotate && seconds > RenderInRange.TimeToBeSeen)
                yield return $"{kind.TypeMonster} is too slow to reach the view within {RenderInRange.TimeToBeSeen} s, and would be removed unseen";
        }

        /// <summary>
        /// Expects at least one boss, the leader first. One call can yield several faults, as each
        /// boss is checked for its place and for its path.
        /// </summary>
        public IEnumerable<string> FightFaults(List<MonsterSpawn> bosses, bool isWave)
        {
            // Where no cage with corners is found there is nothing to measure against, and the
            // fight passes.
            if (WallsRound(bosses[0], isWave) is not { } walls)
                yield break;
            // Room is the signed distance to the nearest wall line: with walls at 5 on each side,
            // a hero at (3, 0) has 2 and one at (6, 0) has -1. Standing on the line, at 0, already
            // counts as outside. Area maps give no places, so only their bosses are checked.
            if (HeroPlaces().Any(place => RoomAt(place, walls) <= 0))
                yield return "the cage may close with the hero outside it";
            foreach (var (index, kind) in bosses.Index())
            {
                if (Template(kind.TypeMonster) is not { } boss)
                    continue;
                // Points are compared with the wall's centre line, so a boss needs its own radius
                // and the fence's: radii of 1 and 0.5 call for 1.5 between its centre and the
                // line.
                var room = boss.Get<CircleCollider>()!.Radius + Cage.FenceRadius;
                // Bosses of a wave stand side by side along the x axis, each at the offset for its
                // index; otherwise a boss stands at the centre.
                if (RoomAt(new(isWave ? Spawner.WaveOffset(index) : 0, 0), walls) < room)
                    yield return $"there is no room inside the walls for boss {index + 1}, {kind.TypeMonster}";

                var path = boss.Get<TargetForMoving>();
                // The path is laid round the origin because the corners are measured from the
                // fight's centre as well.
                path?.LayOutRound(Vector2.Zero);
                // A boss without a TargetForMoving makes the whole expression null, which is not
                // true and so is no fault.
                if (path?.PointsFor(kind.TypeMove, map).Exists(point => RoomAt(point, walls) < room) == true)
                    yield return $"the path of {kind.TypeMonster} leads through the walls";
            }
        }

        /// <summary>The distance to the nearest side of a convex outline; negative outside it.</summary>
        static float RoomAt(Vector2 point, Vector2[] corners) =>
            corners
                .Zip([.. corners[1..], corners[0]])
                .Min(side => Vector2.Dot(point - side.First, (side.Second - side.First).Normalized().Rotated(90)));

        /// <summary>The corners of what fences the fight in, from its centre.</summary>
        Vector2[]? WallsRound(MonsterSpawn leader, bool isWave) =>
            map == TypeMap.Area
                ? Array.ConvertAll(
                    Ring.Square(4, new(ArenaLayout.SquareHalfSide)),
                    corner => corner - Spawner.AreaBossSpawn
                )
                : Template(Spawner.CageFor(leader, map, isWave))?.Get<Cage>()?.Corners;

        /// <summary>The farthest that the hero may be from the centre as the cage closes.</summary>
        Vector2[] HeroPlaces() =>
            map switch
            {
                TypeMap.Area => [],
                TypeMap.UpDown => Ring.Square(4, new(ArenaLayout.RoadHalfWidth, Spawner.DISTANCE_SPAWN_BOSS_UP_DOWN)),
                _ => Ring.Square(4, Spawner.BossReach * halfView + new Vector2(CameraLag)),
            };

        /// <summary>
        /// Null for a kind without a template. Callers take that as nothing to check: no time
        /// limit, no walls, or a boss passed over.
        /// </summary>
        Node? Template(MonsterPref kind) => templates.Find(kind)?.Invoke();
    }
}
