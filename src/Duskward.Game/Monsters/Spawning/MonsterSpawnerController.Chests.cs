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
        _sinceChest = 0;
        var spots = _chestSpots.FindAll(IsFitForChest);
        if (spots.Count == 0)
        {
            Log.Info(nameof(RandomPos), "No Spawner Fit");
            return;
        }

        IncreaseNumberMobs(MonsterPref.WoodenChest);
        if (Place(_woodenChest, Random.Pick(spots).Node.Position) is not { } chest)
            return;
        chest.Knockback.Weight = ChestWeight;
        LsWoodenChest.Add(chest.Node);
    }

    bool IsFitForChest(ZonePoint spot)
    {
        var (isUsable, spacing) = DataInGame.MapType switch
        {
            TypeMap.Area => (!spot.IsAble, FencedChestSpacing),
            TypeMap.UpDown => (spot.IsAble, FencedChestSpacing),
            _ => (true, OpenChestSpacing),
        };
        return isUsable && LsWoodenChest.All(chest => Vector2.Distance(chest.Position, spot.Node.Position) > spacing);
    }
}
