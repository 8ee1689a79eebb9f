/*
 * Keeps the number of monsters near what the continuous entries ask for. While the schedule runs,
 * SpawnMonsterWithTime handles the chests, releases at most one queued batch and, once per
 * TimeDelay, shares the free room among the entries in _eligible. Small shortfalls spawn at once,
 * and larger ones go to _queuedBatches for ReleaseBatch to work off. The sums rest on
 * DictMonsterCount, so spawning and dying monsters must be reported through IncreaseNumberMobs and
 * DecreaseNumberMobs.
 */
using Qrb;

namespace Duskward.Game.Monsters;

// Keeping the continuous entries topped up.
public sealed partial class MonsterSpawnerController
{
    const float TimeDelay = BattleYield.TopUpInterval;
    const float BatchInterval = .5f;

    readonly List<MonsterData> _eligible = [];
    readonly List<MonsteSpawnEntity> _queuedBatches = [];
    /// <summary>
    /// Starts full, so the first running frame tops up without a wait.
    /// </summary>
    float _sinceTopUp = TimeDelay;
    float _sinceBatch;

    /// <summary>An estimate of the monsters of each kind that are out; it drifts as they leave the view.</summary>
    public Dictionary<MonsterPref, int> DictMonsterCount { get; } = [];

    public void SpawnMonsterWithTime(float currentTime)
    {
        if (!_isScheduleRunning)
            return;
        TickChests();
        ReleaseBatch();
        _sinceTopUp += Time.Delta;
        if (_sinceTopUp < TimeDelay)
            return;
        _sinceTopUp = 0;
        if (_manager.Limits.Mobs - _manager.mob is > 0 and var room)
            SpawnMonsterWithCurrentTime(currentTime, room);
    }

    /// <summary>Gives the hero a breath after a bomb.</summary>
    public void DelaySpawnMob()
    {
        _queuedBatches.Clear();
        // Counting from minus half an interval puts the next top-up one and a half intervals away.
        _sinceTopUp = -TimeDelay / 2;
    }

    public void ClearAllMonster()
    {
        // Going backwards keeps the remaining indices valid if a dying monster leaves the list.
        for (var i = LsMonsterBehavior.Count - 1; i >= 0; i--)
            LsMonsterBehavior[i].DieFast();
        _queuedBatches.Clear();
    }

    public void IncreaseNumberMobs(MonsterPref kind) =>
        DictMonsterCount[kind] = DictMonsterCount.GetValueOrDefault(kind) + 1;

    public void DecreaseNumberMobs(MonsterPref kind)
    {
        if (DictMonsterCount.TryGetValue(kind, out var count))
            DictMonsterCount[kind] = Math.Max(0, count - 1);
        else
            Log.Info(nameof(DecreaseNumberMobs), $"Missing {kind}");
    }

    /// <summary>Hands the free room out from the last entry to the first; each takes its whole quantity of it.</summary>
    void SpawnMonsterWithCurrentTime(float time, int room)
    {
        // With room for 25, a last entry of 20 may fill up to 20 and leaves 5, so an entry of 10
        // before it may fill only 5. Going backwards also makes RemoveAt harmless to the entries
        // still to come.
        for (var i = _eligible.Count - 1; i >= 0 && room > 0; i--)
        {
            var entry = _eligible[i];
            if (time < entry.Time_Start)
                continue;
            // Bosses and once-only entries have their own routines, and chests their own tick, so
            // they drop out here unspawned as soon as their time starts.
            if (entry.IsBoss || entry.IsOnce || IsChest(entry) || time > entry.Time_End)
                _eligible.RemoveAt(i);
            else
            {
                SpawnNumberMonsterWithData(entry, Math.Min(entry.Quantity, room));
                room -= entry.Quantity;
            }
        }
    }

    void SpawnNumberMonsterWithData(MonsterData entry, int wanted)
    {
        var kind = entry.Data.TypeMonster;
        // Queued batches count as present, or each top-up would order the same monsters again. The
        // result may be negative, which spawns nothing.
        var missing = wanted - DictMonsterCount.GetValueOrDefault(kind);
        foreach (var queued in _queuedBatches)
            if (queued.Data.Data.TypeMonster == kind)
                missing -= queued.Number;

        var batch = _manager.Limits.Batch;
        if (missing <= batch)
            SpawnNumberMonsterWithGivenNumber(entry, missing, isNeedEffect: false);
        else
            AddDelaySpawnNumberMonster(entry, wanted, batch);
    }

    void AddDelaySpawnNumberMonster(MonsterData entry, int wanted, int batch)
    {
        // Batches are full-sized: 25 wanted in batches of 10 queues three. The batch size must be
        // above zero for the loop to end.
        for (var covered = 0; covered < wanted; covered += batch)
            _queuedBatches.Add(new MonsteSpawnEntity(batch, entry));
    }

    void ReleaseBatch()
    {
        if (_queuedBatches is not [.., var newest])
            return;
        // Advances only while something is queued, and goes on at the monster limit, so a batch
        // may leave as soon as there is room.
        _sinceBatch += Time.Delta;
        if (_sinceBatch < BatchInterval || _manager.mob >= _manager.Limits.Mobs)
            return;
        _sinceBatch = 0;
        _queuedBatches.RemoveAt(_queuedBatches.Count - 1);
        SpawnNumberMonsterWithGivenNumber(newest.Data, newest.Number, isNeedEffect: false);
    }

    /// <summary>Spawns as many whole groups of the entry's kind as the number holds.</summary>
    void SpawnNumberMonsterWithGivenNumber(MonsterData entry, int number, bool isNeedEffect)
    {
        // Whole division drops the remainder: 10 monsters in groups of 3 make 3 groups. A group
        // size of zero spawns nothing instead of dividing by zero.
        var groups = entry.Data.Number > 0 ? number / entry.Data.Number : 0;
        for (var i = 0; i < groups; i++)
            SpawnMonsterWithData(entry, isNeedEffect);
    }
}
