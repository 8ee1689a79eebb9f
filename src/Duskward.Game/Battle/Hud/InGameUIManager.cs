using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

/// <summary>The battle's overlay: the joystick, the clock, the counters and bars, the alerts and the popups.</summary>
public sealed partial class InGameUIManager : Component
{
    const float DurationFill = 0.2f;
    const float WrapPause = 0.1f;

    /// <summary>
    /// The pause button stays within reach above the trial's list of handicaps, but darkened with what lies behind the
    /// list, so that the list alone draws the eye.
    /// </summary>
    static readonly Color BehindTrialList = new(.4f, .4f, .45f);

    /// <summary>How long the boss bar may stay empty before the fight is closed from here.</summary>
    const float TimeCheck = 3;

    [Inject]
    readonly InGameManager _manager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly SoundManager _soundManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly BattleTracking _tracking = null!;

    [Inject]
    readonly PlayerManager _player = null!;

    [Inject]
    readonly IPlatform _platform = null!;

    bool _isQuit;
    bool _isPopupTrialActive;
    float _curTimeCheck;

    // What the texts now show, so that they are set anew only when it changes.
    string _clockText = "";
    int _second = -1;
    int _percent = -1;
    int _kills = -1;
    int _gold = -1;

    public Color TimeColor => Color.White;
    public Color BossColor => Theme.Bad;

    /// <summary>Minutes and seconds of the battle clock.</summary>
    public static string ConvertFloatToTime(float timer)
    {
        var (minutes, seconds) = ClockParts(timer);
        return $"{minutes:00}:{seconds:00}";
    }

    /// <summary>
    /// The clock's minutes and whole seconds. The backend keeps a best time in whole seconds and opens chests by it, so
    /// the clock, the result and the home screen all count whole seconds passed: one record reads as one figure.
    /// </summary>
    public static (int Minutes, int Seconds) ClockParts(float timer) => Math.DivRem((int)MathF.Floor(timer), 60);

    public void UpdateTime(float timer)
    {
        var second = (int)MathF.Floor(timer);
        if (second != _second)
        {
            (_second, _clockText) = (second, ConvertFloatToTime(timer));
            _tracking.TrackingTimePlay(second);
        }

        // A boss fight borrows the label for the boss's name.
        if (TimerTxt.Text == _clockText)
            return;
        TimerTxt.Text = _clockText;
        TimerTxt.TextColor = TimeColor;
    }

    public void UpdateProgress(float share)
    {
        StageFillImg.FillAmount = share;
        var percent = (int)(Mathf.Clamp01(share) * 100);
        if (percent != _percent)
            PercentTxt.Text = _localizer.GetLocalize("percent", _percent = percent);
    }

    public void UpdateLevel(int level) => LevelTxt.Text = _localizer.GetLocalize("battle_level", level);

    public void ShowBossMarks(int numberBoss)
    {
        GroupBoss_3.SetActive(numberBoss == 3);
        GroupBoss_5.SetActive(numberBoss != 3);
    }

    /// <summary>An animated bar never shrinks: for a lower value it runs full, empties and fills again.</summary>
    public void UpdateFill(Image fillImg, float cur, float max, bool isNeedAnim)
    {
        var target = max > 0 ? MathF.Min(cur, max) / max : 0;
        if (!isNeedAnim)
        {
            fillImg.FillAmount = target;
            return;
        }
        fillImg.Node.KillTweens();
        if (fillImg.FillAmount <= target)
            fillImg.FillTo(target, DurationFill).Unscaled();
        else
            fillImg
                .FillTo(1, DurationFill / 2)
                .Unscaled()
                .OnComplete(() =>
                {
                    fillImg.FillAmount = 0;
                    fillImg.FillTo(target, DurationFill / 2).SetDelay(WrapPause).Unscaled();
                });
    }

    /// <summary>Covers the experience bar with a full golden one until the upgrade is chosen.</summary>
    public void ShowExpTm()
    {
        if (ExpTmp.IsLive)
            return;
        ExpTmp.FillAmount = ExpFill.FillAmount;
        ExpTmp.SetActive(true);
        ExpTmp.FillTo(1, DurationFill / 3).Unscaled();
    }

    public void ShowStartTutorial(Action start)
    {
        // Named when shown, as the player may have changed the keyboard's layout since the last battle.
        _moveHint.Text = _localizer.GetLocalize("battle_hint_move", _platform.SteeringKeys);
        PopupTutorial.RemoveAllListeners();
        PopupTutorial.OnClick(() =>
        {
            PopupTutorial.SetActive(false);
            start();
        });
        PopupTutorial.SetActive(true);
    }

    public ChooseSkillsUpgradeLevelPopup CreateLevelUpPopup()
    {
        var popup = Instantiate(World.Templates.Build(Tag.POPUP_UPGRADE_SKILL_LEVEL_UP), _safeArea);
        popup.SetActive(true);
        return popup.Get<ChooseSkillsUpgradeLevelPopup>()!;
    }

    /// <summary>Hides whatever would act on a battle that is over.</summary>
    public void CloseBattlePopups()
    {
        PopupRevive.SetActive(false);
        _popupPause.SetActive(false);
    }

    public void SetupPopupEndGame(bool isWin)
    {
        EndGamePopup.SetActive(true);
        EndGamePopup.Setup(isWin);
    }

    public void PauseClick(bool isPause)
    {
        if (_manager.IsEndGame || _isQuit)
            return;
        _popupPause.SetActive(isPause);
        var hadTrialPopup = _isPopupTrialActive;
        _isPopupTrialActive = isPause && PopupTrial.Node.ActiveSelf;
        PopupTrial.SetActive(!isPause && hadTrialPopup);
        _manager.LevelStage(isPause ? GameStage.Pause : GameStage.UnPause);
        if (isPause)
            _tracking.Paused();
    }

    /// <summary>Goes back to the menu, from the result or, giving the battle up, from the pause menu.</summary>
    public void OnQuitBtn()
    {
        if (_isQuit)
            return;
        _isQuit = true;
        _soundManager.UnLoadSoundWeapon();
        if (!_manager.IsEndGame)
            _tracking.Abandoned();
        _gameManager.CloseIris(() => OnQuitClick().Forget());
    }

    public async Task LeaveBrokenBattle()
    {
        if (_isQuit)
            return;
        _isQuit = true;
        await OnQuitClick();
        _sceneManager.ShowNotice(LocalizedKey.FAIL_TO_LOAD_DATA);
    }

    protected override void OnCreate() => _pauseBtn.OnClick(() => PauseClick(true));

    protected override void OnLateFrame()
    {
        // The first hint offers the keys, so they begin the battle as a tap does.
        if (World.Input.KeyAxis != Vector2.Zero && World.Input.FindReachablePoint(PopupTutorial) != null)
            PopupTutorial.Click();
        if (_kills != _manager.NumberZombieKilled)
            KillTxt.Text = $"{_kills = _manager.NumberZombieKilled}";
        if (_gold != _manager.Gold)
            GoldTxt.Text = $"{_gold = _manager.Gold}";
        _progress.SetActive(!BossHpGroup.ActiveSelf);
        _pauseShade.Color = PopupTrial.Node.ActiveSelf ? BehindTrialList : Color.White;

        // What would only show through a popup is left out.
        _readouts.SetActive(!SpecialChestPopup.IsLive && !EndGamePopup.IsLive);
        _banners.SetActive(_manager.IsRunning && !PopupRevive.IsLive);
        _bgJoy.SetActive(_gameManager.IsJoystickOn && !_player.IsDie && (_manager.IsRunning || PopupTutorial.IsLive));
        WatchBossBar();
    }

    Task OnQuitClick()
    {
        _manager.LeaveBattle();
        return _sceneManager.ShowScene(GameScene.Menu, isCanBack: false);
    }

    void WatchBossBar()
    {
        var isStuck = _manager.Stage == GameStage.FightBoss && BossHpGroup.ActiveSelf && BossHpFill.FillAmount == 0;
        _curTimeCheck = isStuck ? _curTimeCheck + Time.Delta : 0;
        if (_curTimeCheck < TimeCheck)
            return;
        _curTimeCheck = 0;
        BossHpGroup.SetActive(false);
        _manager.AfterFinishBoss();
    }
}
