using Duskward.Game.App;
using Duskward.Game.Monsters;
using Duskward.Game.Player;
using Duskward.Game.Storage;
using Duskward.Game.UI;
using Qrb;

namespace Duskward.Game.Battle;

/// <summary>Runs one battle: its stage machine, its clock and the order of its frame.</summary>
public sealed partial class InGameManager : Component, ILevel
{
    const string TAG = nameof(InGameManager);
    const string StageLog = "Stage";
    const float VictoryDelay = 3;
    const float DefeatDelay = 2;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly PoolManager _poolManager = null!;

    [Inject]
    readonly IAssetManager _assetManager = null!;

    [Inject]
    readonly PlayerManager _player = null!;

    [Inject]
    readonly InGameUIManager _uIManager = null!;

    [Inject]
    readonly MonsterSpawnerController _monsterSpawnerController = null!;

    [Inject]
    readonly SoundManager _soundManager = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly DataManager _preferences = null!;

    [Inject]
    readonly BattleTracking _tracking = null!;

    bool _isFinishingBoss;
    bool _isWin;
    bool _hasResult;

    /// <summary>Hears every accepted request, and after UnPause also the stage that it returned to.</summary>
    public event Action<GameStage>? CallBackGameStage;

    /// <summary>The stage the battle is in now, Pause and End included.</summary>
    public GameStage Stage { get; private set; }

    /// <summary>The playing stage that UnPause returns to: Playing or FightBoss (Loading before play starts).</summary>
    public GameStage CurStage { get; private set; }

    /// <summary>Playing or FightBoss: the stages in which things move and fight.</summary>
    public bool IsRunning => Stage is GameStage.Playing or GameStage.FightBoss;
    public bool IsEndGame => Stage == GameStage.End;

    /// <summary>The battle clock in seconds. It stands still in boss fights and while the hero is down.</summary>
    public float CurrentTime { get; set; }

    /// <summary>A boss fight that finishes at or after this time wins the battle. The spawner sets it.</summary>
    public float EndTime { get; set; }

    /// <summary>Not a stage but a count: the boss fights won so far that did not end the battle.</summary>
    public int CurrentStage { get; private set; }
    public List<BattleProcess> BattleProcesses { get; } = [];

    /// <summary>The monster projectiles in flight; they list and unlist themselves.</summary>
    public List<Node> LsBulletRemove { get; } = [];

    /// <summary>The hazards that a bomb clears; they list and unlist themselves.</summary>
    public List<Node> BombObjectRemove { get; } = [];

    /// <summary>The open level-up or lucky-chest popup.</summary>
    public Node? CurrentPopup
    {
        get => field is { Exists: true } ? field : null;
        set;
    }

    public void LevelStage(GameStage stage)
    {
        if (IsEndGame || (stage == Stage && stage != GameStage.Loading))
            return;

        // A boss may come or go in the very frame that a popup opens. The pause holds, and ends in the new stage.
        if (Stage == GameStage.Pause && stage is GameStage.Playing or GameStage.FightBoss)
        {
            CurStage = stage;
            return;
        }
        if (stage is not (GameStage.Pause or GameStage.UnPause))
            Stage = stage;
        if (stage is GameStage.Loading or GameStage.Playing or GameStage.FightBoss)
            CurStage = stage;
        CallBackGameStage?.Invoke(stage);

        switch (stage)
        {
            case GameStage.Loading:
                Time.Scale = 1;
                Log.Info(StageLog, "Start Loading");
                break;
            case GameStage.Playing:
                EnterPlaying();
                break;
            case GameStage.Pause:
                Stage = GameStage.Pause;
                IsMagnet = false;
                Time.Scale = 0;
                break;
            case GameStage.FightBoss:
                Log.Info(StageLog, "Start Fight Boss");
                Spawn();
                break;
            case GameStage.End:
                EnterEnd();
                break;
            case GameStage.UnPause:
                IsMagnet = MagnetTime > 0;
                Time.Scale = 1;
                Stage = CurStage;
                CallBackGameStage?.Invoke(Stage);
                break;
        }
    }

    public void SwithStageStartGame() => LevelStage(GameStage.Playing);

    public void UpdateAction()
    {
        if (Stage == GameStage.Playing && _player.Data.Hp > 0)
            Timer();
    }

    public void Timer()
    {
        CurrentTime += Time.Delta;
        _uIManager.UpdateProgress(EndTime > 0 ? CurrentTime / EndTime : 0);
        _uIManager.UpdateTime(CurrentTime);
    }

    public void Spawn() => _monsterSpawnerController.SpawnMonsterWithTime(CurrentTime);

    public void AfterFinishBoss()
    {
        if (_isFinishingBoss)
            return;
        _isFinishingBoss = true;
        Log.Info(StageLog, "Finish Boss");
        _monsterSpawnerController.FightWon();
        RemoveAllBullet();
        if (CurrentTime >= EndTime && !DataMonster.IsEndless)
            LevelStage(GameStage.End);
        else
        {
            CurrentStage++;
            LevelStage(GameStage.Playing);
        }
        _monsterSpawnerController.ClearAllMonster();
        _isFinishingBoss = false;
    }

    public void RemoveAllBullet() => DeactivateAll(LsBulletRemove);

    public void RemoveAllHazards() => DeactivateAll(BombObjectRemove);

    /// <summary>Ends the battle and opens its result at once. A battle has only one result.</summary>
    public void ResetGameWhenEnd(bool isWin)
    {
        if (_hasResult)
            return;
        _hasResult = true;
        LevelStage(GameStage.End);
        _uIManager.SetupPopupEndGame(isWin);
        // The result is now kept until the backend takes it; until then a kill must find the battle to go on with.
        BattleSnapshots.Clear(_preferences);
    }

    protected override void OnFrame()
    {
        if (!_isInit)
            return;
        CheckTutorialSecond();
        UpdateAction();
        KeepSnapshots();
        if (!IsRunning)
            return;
        UpdateSpawn();
        UpdateShowSpecialChest();
        UpdateTimeMagnet();
        UpdateLevelUp();
        ZoomCamWithTime();
        IncreaseLevel();
    }

    protected override void OnRelease() => Time.Scale = 1;

    // The objects leave the list as they are deactivated.
    static void DeactivateAll(List<Node> objects)
    {
        foreach (var listed in objects.ToArray())
            listed.SetActive(false);
    }

    void UpdateSpawn()
    {
        if (Stage == GameStage.Playing && !DataMonster.IsEndless)
            Spawn();
    }

    void EnterPlaying()
    {
        TakeOverSnapshots();
        _player.CheckHp();
        if (_player.IsHaveFirstSkill)
        {
            _player.IsHaveFirstSkill = false;
            LevelUp(0, Level);
        }
        Log.Info(StageLog, "Start Playing");
    }

    void EnterEnd()
    {
        Log.Info(StageLog, "End Game");

        // A popup may have paused the game in this very frame, and nothing could unpause it from here on.
        Time.Scale = 1;
        DropPendingRewards();
        _uIManager.CloseBattlePopups();
        _isWin = _player.Data.Hp > 0;
        Invoke(() => ResetGameWhenEnd(_isWin), _isWin ? VictoryDelay : DefeatDelay);
    }
}
