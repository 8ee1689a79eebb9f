/*
 * Places a wooden chest each time TickChests has counted 20 seconds, as long as a chest entry is
 * set. The place is picked at random from the spots that pass IsFitForChest. Each placed chest
 * joins LsWoodenChest, whose positions keep later chests at a distance.
 */
using Qrb;

namespace Duskward.Game.Monsters;

// The wooden chests that appear just out of view.
public sealed partial class MonsterSpawnerController
{
    const float TimeSpawnChest = 20;
    const float ChestWeight = 100;
    const float OpenChestSpacing = 5;
    const float FencedChestSpacing = 1;

    readonly List<ZonePoint> _chestSpots = [];
    MonsterData? _woodenChest;
    float _sinceChest;

    public List<Node> LsWoodenChest { get; } = [];

    void TickChests()
    {
        if (_woodenChest == null || (_sinceChest += Time.Delta) < TimeSpawnChest)
            return;
        // Restarted before the search, so when no spot fits, the next try comes a full interval
        // later.
        _sinceChest = 0;
        SpawnWoodenChest(_woodenChest);
    }

    void SpawnWoodenChest(MonsterData entry)
    {
        if (RandomPosWoodenChest() is not { } position)
        {
            Log.Info(nameof(RandomPos), "No Spawner Fit");
            return;
        }

        IncreaseNumberMobs(MonsterPref.WoodenChest);
        if (Place(entry, position) is not { } chest)
            return;
        // Has to follow Place, which sets the weight from the stats table.
        chest.Knockback.Weight = ChestWeight;
        LsWoodenChest.Add(chest.Node);
    }

    Vector2? RandomPosWoodenChest()
    {
        var spots = _chestSpots.FindAll(IsFitForChest);
        return spots.Count > 0 ? Random.Pick(spots).Node.Position : null;
    }

    bool IsFitForChest(ZonePoint spot)
    {
        // Area maps take the spots that are not able, UpDown maps those that are, and other maps
        // take either. The distance must exceed the spacing, so at a spacing of 5 a chest exactly
        // 5 away rules the spot out.
        var (isUsable, spacing) = DataInGame.MapType switch
        {
            TypeMap.Area => (!spot.IsAble, FencedChestSpacing),
            TypeMap.UpDown => (spot.IsAble, FencedChestSpacing),
            _ => (true, OpenChestSpacing),
        };
        return isUsable && LsWoodenChest.All(chest => Vector2.Distance(chest.Position, spot.Node.Position) > spacing);
    }
}
