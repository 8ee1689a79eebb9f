namespace Duskward.Game.Battle;

// The manager's snapshot, from which an interrupted battle is resumed.
public sealed partial class InGameManager
{
    /// <summary>A battle that has not begun or is over leaves no snapshot.</summary>
    public bool CanSnapshot => !IsEndGame && CurStage != GameStage.Loading;

    /// <summary>
    /// The stored snapshots that this battle goes on from. Until it begins, and can write its own, they stand for it: a
    /// close while it loads offers it again.
    /// </summary>
    bool _standsOnSnapshots;

    /// <summary>The clock at which the battle last went on from a snapshot; 0 for one that never has.</summary>
    float _resumedAt;

    /// <summary>Empties a snapshot on the return from the background, unless it stands for a battle still loading.</summary>
    public void ForgetSnapshot(string key)
    {
        if (CanSnapshot)
            _preferences.SetString(key, "");
    }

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
        // What a boss or a chest dropped and the hero has not reached is taken as it would be: it drops only once.
        var chestsLying = _poolManager.ItemsOut<SpecialChest>().Count();
        var choice = CurrentPopup?.Get<ChooseSkillsUpgradeLevelPopup>();
        var snapshot = new SaveDataMatchWhenClose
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
            BattleProcesses = BattleProcesses,
            ResumedAt = _resumedAt,
        };
        _preferences.SetCustomData(Tag.SaveDataMatchWhenClose, snapshot);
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
        else
            ForgetSnapshot(Tag.SaveDataMatchWhenClose);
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

    /// <summary>Play has begun, and from now on the battle writes its own snapshots.</summary>
    void TakeOverSnapshots()
    {
        if (_standsOnSnapshots)
            BattleSnapshots.Clear(_preferences);
        _standsOnSnapshots = false;
    }

    void Restore(SaveDataMatchWhenClose snapshot)
    {
        _standsOnSnapshots = true;
        BattleId = snapshot.BattleId;
        DataMonster = snapshot.DataMonster;
        TrialData = snapshot.TrialData;
        // The time played since the last resume is rewound, and no more: else closes with the clock standing still,
        // the hero down, would take it back each time.
        CurrentTime = _resumedAt = MathF.Max(snapshot.ResumedAt, snapshot.CurrentTime - ResumeRewind);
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
