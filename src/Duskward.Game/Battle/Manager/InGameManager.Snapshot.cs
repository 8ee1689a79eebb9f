namespace Duskward.Game.Battle;

// The manager's snapshot, from which an interrupted battle is resumed.
public sealed partial class InGameManager
{
    /// <summary>
    /// How often, in real seconds, the battle writes its snapshots while it is played: a crash, a kill or a power cut,
    /// which give no warning, then costs only these last seconds and the rewind.
    /// </summary>
    const float SnapshotInterval = 5;

    /// <summary>A battle that has not begun or is over leaves no snapshot.</summary>
    public bool CanSnapshot => !IsEndGame && CurStage != GameStage.Loading;

    /// <summary>The clock at which the battle last went on from a snapshot; 0 for one that never has.</summary>
    float _resumedAt;

    /// <summary>The real time at which the snapshots are next written; a resumed battle writes its own at once.</summary>
    double _snapshotDue;

    /// <summary>Counts the snapshots written when the window closed or lost focus, which those taken before give way to.</summary>
    int _snapshotsOnLeaving;

    SnapshotWriter? _snapshotWriter;
    bool _isWritingSnapshots;

    /// <summary>The battle is left for the menu, over or given up: it is not offered again.</summary>
    public void LeaveBattle()
    {
        BattleSnapshots.Clear(_preferences);
        LevelStage(GameStage.Loading);
    }

    public void SaveDataWhenOut()
    {
        if (!CanSnapshot)
            return;
        _snapshotsOnLeaving++;
        _preferences.SetCustomData(Tag.SaveDataMatchWhenClose, TakeSnapshot());
    }

    /// <summary>
    /// The manager's share of the battle as it stands, changing nothing and sharing nothing that play changes, so that
    /// it can be put into text on another thread.
    /// </summary>
    public SaveDataMatchWhenClose TakeSnapshot()
    {
        // What a boss or a chest dropped and the hero has not reached is taken as it would be: it drops only once.
        var chestsLying = _poolManager.ItemsOut<SpecialChest>().Count();
        var choice = CurrentPopup?.Get<ChooseSkillsUpgradeLevelPopup>();
        return new SaveDataMatchWhenClose
        {
            BattleId = BattleId,
            DataMonster = DataMonster,
            TrialData = TrialData,
            CurrentTime = CurrentTime,
            NumberZombieKilled = NumberZombieKilled,
            // What an open lucky chest still owes is paid into the snapshot, as its Continue would.
            NumberGold = Gold + (CurrentPopup?.Get<OpenBoxInGamePopup>()?.GoldOwed ?? 0),
            Level = Level,
            RequireExp = RequireExp,
            CurrentExp = CurrentExp,
            NumberFragDesign = NumberFragDesign + _poolManager.ItemsOut<Frag>().Count(),
            NumberChestSilver = NumberChestSilver + _poolManager.ItemsOut<ChestSilver>().Count(),
            TimeStampStart = TimeStampStart,
            NumberChestHasClaim = NumberChestHasClaim + chestsLying,
            LevelsOwed = _levelIncrease + (choice?.OffersOwed ?? 0),
            // At most one of the two: the cards of a resume are owed until a popup shows them.
            CardsOwed = [.. _cardsOwed, .. choice?.CardsOnShow.Select(card => card.ToCard()) ?? []],
            ChestsOwed = NumberChestPickUp + chestsLying,
            CurrentStage = CurrentStage,
            BattleProcesses = [.. BattleProcesses],
            ResumedAt = _resumedAt,
        };
    }

    /// <summary>
    /// Writes the three snapshots every few seconds of play, all taken in one frame; they are put into text and the file
    /// written on other threads. Bosses that have fallen and are still being shown falling are waited for: their fight
    /// is won only once the fall ends, and a snapshot in between would bring them back.
    /// </summary>
    void KeepSnapshots()
    {
        if (
            !CanSnapshot
            || _isWritingSnapshots
            || Time.RealTime < _snapshotDue
            || _monsterSpawnerController.HasFallenFight
        )
            return;
        _snapshotDue = Time.RealTime + SnapshotInterval;
        KeepSnapshots(new(TakeSnapshot(), _player.TakeSnapshot(), _monsterSpawnerController.TakeSnapshot())).Forget();
    }

    async Task KeepSnapshots(ResumedBattle battle)
    {
        var leavings = _snapshotsOnLeaving;
        _isWritingSnapshots = true;
        try
        {
            var texts = await (_snapshotWriter ??= new(World)).Write(battle);
            // An end, a give-up or a close since they were taken has had its say.
            if (CanSnapshot && leavings == _snapshotsOnLeaving)
                _preferences.SetStringsBehind(texts);
        }
        finally
        {
            _isWritingSnapshots = false;
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SaveDataWhenOut();

            // The player comes back to the pause menu, not to a running fight.
            if (_isInit && Stage is not (GameStage.Pause or GameStage.End) && _player.Data.Hp > 0)
                _uIManager.PauseClick(true);
        }
    }

    protected override void OnApplicationQuit()
    {
        // Whichever of the snapshots is written first, it finds a fallen boss beaten.
        _monsterSpawnerController.EndFallenFight();
        // A battle that is decided can no longer be resumed, so it must not wait for its result screen.
        if (IsEndGame)
            ResetGameWhenEnd(_isWin);
        else
            SaveDataWhenOut();
    }

    /// <summary>
    /// Play has begun, or goes on after a boss fight, and the battle writes its snapshots at once: those it was resumed
    /// from stand for it until then, so that a close or a kill while it loads offers it again.
    /// </summary>
    void TakeOverSnapshots() => _snapshotDue = 0;

    /// <param name="isHeroDown">The hero was down in his snapshot, and comes back down.</param>
    void Restore(SaveDataMatchWhenClose snapshot, bool isHeroDown)
    {
        BattleId = snapshot.BattleId;
        DataMonster = snapshot.DataMonster;
        TrialData = snapshot.TrialData;
        // The time played since the last resume is rewound, and no more: else closes with the clock standing still
        // would take it back each time. A hero who is down has played nothing since his clock stopped, and comes back
        // to the offer he left: a rewind would only take from the time he survived.
        var rewind = isHeroDown ? 0 : ResumeRewind;
        CurrentTime = _resumedAt = MathF.Max(snapshot.ResumedAt, snapshot.CurrentTime - rewind);
        NumberZombieKilled = snapshot.NumberZombieKilled;
        Gold = snapshot.NumberGold;
        Level = snapshot.Level;
        CurrentExp = snapshot.CurrentExp;
        NumberFragDesign = snapshot.NumberFragDesign;
        NumberChestSilver = snapshot.NumberChestSilver;
        TimeStampStart = snapshot.TimeStampStart;
        NumberChestHasClaim = snapshot.NumberChestHasClaim;
        _levelIncrease = snapshot.LevelsOwed;
        _cardsOwed.AddRange(snapshot.CardsOwed);
        NumberChestPickUp = snapshot.ChestsOwed;
        CurrentStage = snapshot.CurrentStage;
        BattleProcesses.AddRange(snapshot.BattleProcesses);
    }
}
