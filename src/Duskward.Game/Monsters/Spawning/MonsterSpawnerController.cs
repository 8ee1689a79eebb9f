/*
 * Prepares the battle's schedule, starts the spawning and saves its state. Setup, handed to the
 * manager in OnCreate, takes the map and trial from a snapshot or from the manager, completes each
 * entry and builds the spawn points. OnActivate may come earlier, so its routine waits for IsSetup
 * before SpawnCo sets the once-only entries going. A snapshot carries the map, the trial and the
 * numbers of the entries that are over, so a resumed battle skips those.
 */
using Duskward.Game.Battle;
using Duskward.Game.Player;
using Duskward.Game.Storage;
using Qrb;

namespace Duskward.Game.Monsters;

/// <summary>Turns the chapter's schedule into monsters, chests and boss fights.</summary>
public sealed partial class MonsterSpawnerController : Component
{
    const string SnapshotLog = "SaveDataWhenOut";

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly InGameManager _manager = null!;

    [Inject]
    readonly PlayerManager _player = null!;

    [Inject]
    readonly PoolManager _pool = null!;

    [Inject]
    readonly BattleTables _tables = null!;

    [Inject]
    readonly DataManager _preferences = null!;

    readonly List<Routine> _onceOnlyRoutines = [];
    MonsterDataGroup _stats = null!;
    /// <summary>
    /// Null when the battle is no trial; FillIn, Toughen and SpawnCo choose their path by it.
    /// </summary>
    TrialDataGroup? _trialData;
    /// <summary>
    /// Set at the end of SpawnCo and cleared on deactivation; while it is false,
    /// SpawnMonsterWithTime does nothing at all, not even for chests.
    /// </summary>
    bool _isScheduleRunning;

    public bool IsSetup { get; private set; }

    /// <summary>The map of this battle: the chapter's, or the one in the snapshot that it was resumed from.</summary>
    public MapData DataInGame { get; private set; } = null!;

    List<MonsterData> Schedule => DataInGame.StageData?.LsMonster ?? [];

    public void SaveData()
    {
        if (!IsSetup || !_manager.CanSnapshot)
            return;
        Log.Info(SnapshotLog, "Spawner Start");
        _preferences.SetCustomData(Tag.SaveDataSpawn, TakeSnapshot());
        Log.Info(SnapshotLog, "Spawner End");
    }

    /// <summary>The spawner's share of the battle as it stands, changing nothing.</summary>
    public SaveDataSpawn TakeSnapshot() => new(DataInGame, _trialData) { Resolved = [.. _resolved.Order()] };

    protected override void OnCreate() => _manager.RunSetUp(Setup);

    protected override void OnActivate() => StartRoutine(WaitToStartSpawn());

    protected override void OnDeactivate() => _isScheduleRunning = false;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveData();
    }

    protected override void OnApplicationQuit()
    {
        // Comes before the save so that whatever it changes is in the snapshot.
        EndFallenFight();
        SaveData();
    }

    async Task Setup()
    {
        var drops = _tables.Drops;
        (_manager.Gold_1, _manager.Gold_2, _manager.Gold_3) = (drops.Gold_1, drops.Gold_2, drops.Gold_3);
        var snapshot = _gameManager.SaveSpawn;
        // Cleared once read, so that a later setup does not resume from the same snapshot.
        _gameManager.SaveSpawn = null;
        // The manager's map is cloned because FillIn writes into the entries.
        DataInGame = snapshot?.Data ?? MapDataGroup.CloneData(_manager.DataMonster);
        _trialData = snapshot?.TrialData ?? _manager.TrialData;
        // Has to be filled before SpawnCo runs, as WhenDue starts no routine for a number found
        // here.
        _resolved.UnionWith(snapshot?.Resolved ?? []);
        _stats = DataInGame.StageData?.DataGroup ?? _tables.MonsterStats;

        // FillIn reads _stats and _trialData, so both must be set by now.
        foreach (var entry in Schedule)
            FillIn(entry);
        // Takes in the whole schedule; entries that do not belong to the top-up are weeded out
        // when their time starts.
        _eligible.AddRange(Schedule);
        _woodenChest = Schedule.FindLast(IsChest);

        // The points hang on nodes of the battle that are still being created.
        await World.Yield();
        SetupListSpawner();
        // Comes last because it releases WaitToStartSpawn and allows SaveData, which both need the
        // finished state.
        IsSetup = true;
    }

    static bool IsChest(MonsterData entry) => entry.Data.TypeMonster == MonsterPref.WoodenChest;

    void FillIn(MonsterData entry)
    {
        // Overwrites the stats that a snapshot's entry brought along, before a trial raises them.
        entry.Info = _stats.GetData(entry.Data.TypeMonster, entry.Level);
        entry.Weight = _stats.GetWeight(entry.Data.TypeMonster);
        if (_trialData == null)
            entry.Drop = _tables.Drops.GetDropRate(entry.DropId);
        else
            SetDataMob(entry, _trialData);
    }

    /// <summary>Applies a trial's modifiers to an entry's stats and drops.</summary>
    void SetDataMob(MonsterData entry, TrialDataGroup trialData)
    {
        var trial = trialData.Data;
        Toughen(entry);
        // Bosses and once-only monsters keep their normal speed in a trial, though their damage
        // and health still change.
        if (!entry.IsBoss && !entry.IsOnce)
            entry.Info.Speed = entry.Info.Speed.RaisedBy(trial.speed);
        var dropChange = IsChest(entry) ? trial.item_probability_drop : trial.bio_fuel_probability_drop;
        entry.Drop = _tables.Drops.GetDropRateTrial(entry.DropId, dropChange);
    }

    /// <summary>
    /// Reads the trial from the field and does nothing without one, so it can be called in any
    /// battle.
    /// </summary>
    void Toughen(MonsterData entry)
    {
        if (_trialData?.Data is not { } trial)
            return;
        entry.Info.AtkDmg = entry.Info.AtkDmg.RaisedBy(trial.atk);
        entry.Info.Hp = entry.Info.Hp.RaisedBy(trial.hp);
    }
}
