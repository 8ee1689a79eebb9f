/*
 * Prepares a battle and decides when play starts. Init runs SetUp through Attempt, which turns any
 * failure into a return to the menu. SetUp takes the battle's data from a snapshot or from the
 * game manager, then loads the ground, sets the camera and starts WaitForSetup. That routine waits
 * for the hero and the spawner, then shows the trial popup, shows the start tutorial or begins
 * play. CheckTutorialSecond later follows a new player's first pickups.
 */
using Duskward.Game.App;
using Qrb;

namespace Duskward.Game.Battle;

// Setting a battle up, fresh or resumed, and the gate that starts play.
public sealed partial class InGameManager
{
    const float ResumeRewind = BattleYield.ResumeRewind;
    const float StartDropDistance = 2;
    const float TrialPopupDelay = 1;
    const int TutorialPickups = 4;
    const float TutorialTime = 5;
    const string Done = "True";

    static readonly List<DropItem> StartGameDrop = [new(ItemPref.SmallExp, 4), new(ItemPref.SmallExp_2, 4)];

    [Inject]
    readonly BattleTables _tables = null!;

    bool _isInit;
    bool _isTutorialDue;
    float _curTutorial;

    public string? BattleId { get; private set; }
    public MapData DataMonster { get; private set; } = null!;

    /// <summary>The handicaps of a trial; null in a chapter battle.</summary>
    public TrialDataGroup? TrialData { get; private set; }

    /// <summary>The estimated server time, in seconds, at which the battle began.</summary>
    public long TimeStampStart { get; private set; }

    /// <summary>
    /// Goes by the player's saved level, not by the Level reached in this battle.
    /// </summary>
    bool IsNewPlayer => _gameManager.LocalData.Level <= 1;

    public void Init() => RunSetUp(SetUp);

    /// <summary>Runs a part of the set-up. If it fails the player is told and taken back to the menu.</summary>
    public void RunSetUp(Func<Task> setUp) => Attempt(setUp).Forget();

    protected override void OnCreate() => Init();

    async Task Attempt(Func<Task> setUp)
    {
        try
        {
            await setUp();
        }
        catch (Exception error)
        {
            Log.Error(TAG, $"The battle could not be set up: {error}");
            // SetUp can fail before its first await, while OnCreate is still running. Yielding
            // lets that call return before the battle is left.
            await World.Yield();
            _sceneManager.CheckHideLoading();
            await _uIManager.LeaveBrokenBattle();
        }
    }

    /// <summary>The battle goes on from a snapshot, so it has been introduced already.</summary>
    public bool IsResumed { get; private set; }

    void TakeBattle()
    {
        Config = _tables.Limits;
        Quality = _gameManager.Quality;
        // A snapshot replaces the fresh start below, so Restore has to supply DataMonster, which
        // SetUp reads right afterwards.
        if (_gameManager.SaveDataMatch is { } snapshot)
        {
            IsResumed = true;
            // Without SaveData the comparison with null is false, so the hero counts as standing.
            Restore(snapshot, isHeroDown: _gameManager.SaveData?.PlayerData.Hp <= 0);
            // Cleared once used, so that the next battle does not resume from it again.
            _gameManager.SaveDataMatch = null;
            return;
        }
        BattleId = _gameManager.BattleId;
        DataMonster = _gameManager.DataMonster!;
        TrialData = _gameManager.TrialData;
        TimeStampStart = _gameManager.AdminData.EstimatedServerTime;
    }

    async Task SetUp()
    {
        // Before the first await: the hero and the spawner are created next, and need to know the map.
        TakeBattle();
        _gameManager.IsPlayedGame = true;
        _isTutorialDue = IsNewPlayer && _preferences.GetString(Tag.TutorialInGame_2) != Done;
        LevelStage(GameStage.Loading);

        _uIManager.UpdateTime(CurrentTime);
        _uIManager.ShowBossMarks(DataMonster.StageData?.LsMonster.Count(entry => entry.IsBoss) ?? 0);
        LevelUpUI();
        SpawnerMain.SetScale(DataMonster.MonsterSpawnRange);
        BossSpawnerMain.SetScale(DataMonster.BossSpawnRange);

        // Other components go on being created during this load, so what they need must be set
        // above it.
        var ground = await _assetManager.LoadAsset<Sprite>(DataMonster.MapSpriteName);
        _background.Setup(ground, DataMonster);
        SetDataCam(DataMonster.ChapterId);
        _fog.SetActive(TrialData?.Data.dark == true);
        _tracking.BattleStarted();
        _tracking.TrackingLevelInGame(1);

        _gameManager.OpenIris(WaitingAnimationZoom);
        _sceneManager.CheckHideLoading();
        _isInit = true;
        StartRoutine(WaitForSetup());
    }

    /// <summary>
    /// Handed to OpenIris as a callback; despite its name it starts the battle music and notes that
    /// the player has been in a battle.
    /// </summary>
    void WaitingAnimationZoom()
    {
        _gameManager.IsBackFromInGame = true;
        _soundManager.PlayMusicBgCustom(AudioBgList.bg_in_game);
    }

    IEnumerator<Wait> WaitForSetup()
    {
        yield return Wait.Until(() => _player.IsInit && _monsterSpawnerController.IsSetup && Stage != GameStage.Pause);
        // Only the last branch starts play at once. The tutorial does so through its callback, and
        // the trial branch just shows its popup.
        if (TrialData != null)
        {
            yield return Wait.Seconds(TrialPopupDelay);
            _uIManager.PopupTrial.SetActive(true);
        }
        else if (IsNewPlayer && _preferences.GetString(Tag.TutorialInGame_1) != Done)
            _uIManager.ShowStartTutorial(StartFromTutorial);
        else
            SwithStageStartGame();
        // Runs after each of the three branches without waiting for a popup or tutorial to end, so
        // the gems already lie around the hero.
        DropItemWithList(StartGameDrop, _player.Position, StartDropDistance);
    }

    void StartFromTutorial()
    {
        _tracking.TutorialStarted();
        SwithStageStartGame();
    }

    void CheckTutorialSecond()
    {
        if (!_isTutorialDue || Stage != GameStage.Playing)
            return;
        _curTutorial += Time.Delta;
        // Both conditions must be met: more than 4 pickups and more than 5 seconds of play. Five
        // gems after 3 seconds keep the hint up, and so do four gems after 8.
        _isTutorialDue = _numberExp <= TutorialPickups || _curTutorial <= TutorialTime;
        _uIManager.CollectHint.SetActive(_isTutorialDue);
        if (_isTutorialDue)
            return;
        // The start tutorial's key is written here and not in StartFromTutorial, so merely
        // starting play does not mark it as done.
        _preferences.SetString(Tag.TutorialInGame_1, Done);
        _preferences.SetString(Tag.TutorialInGame_2, Done);
        _tracking.TutorialFinished();
    }
}
