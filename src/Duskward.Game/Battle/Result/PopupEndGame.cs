using Duskward.Game.App;
using Duskward.Game.Home;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

/// <summary>The result of a battle: victory or defeat, the time, the kills and the rewards.</summary>
public sealed partial class PopupEndGame : BasePopup
{
    const string TIME = "result_best";
    const string TIME_RECORD = "result_best_record";
    const string CHAPTER = "trials_chapter";

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly InGameManager _manager = null!;

    [Inject]
    readonly InGameUIManager _uiManager = null!;

    [Inject]
    readonly BattlePayout _payout = null!;

    public bool IsWin { get; private set; }

    public void Setup(bool isWin)
    {
        IsWin = isWin;
        _winObj.SetActive(isWin);
        _loseObj.SetActive(!isWin);
        PlaySound(isWin ? AudioList.win : AudioList.lose);
        ShowTitle(_manager.DataMonster.ChapterId);
        KillTxt.Text = $"{_manager.NumberZombieKilled}";
        ShowTime(_manager.CurrentTime);

        var rewards = _payout.Settle(isWin);
        foreach (var reward in rewards)
            Instantiate<RewardEndGameItem>(_rewardContain).SetData(reward);
        _noRewards.SetActive(rewards.Count == 0);

        var bossFights = _manager.BattleProcesses.Count;
        if (
            _manager.TrialData == null
            && bossFights > 0
            && _gameManager.AdminData.piggyBankData is { } bank
            && bank.gem < bank.piggyHighest
        )
            _piggyBank.Show(bank, bossFights);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _quitBtn.OnClick(_uiManager.OnQuitBtn);
        _dataBtn.OnClick(() => _uiManager.PopupWeapon.SetActive(true));
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        FadeIn();
    }

    /// <summary>A trial reads as its chapter does, and its difficulty's shield stands beside the title.</summary>
    void ShowTitle(int chapter)
    {
        _titleTxt.Text = Localizer.GetLocalize(CHAPTER, chapter);
        _iconTrial.SetActive(_manager.TrialData != null);
        if (_manager.TrialData is { } trial)
            _iconTrial.Sprite = AssetManager.LoadSprite(((TrialMode)trial.Data.Type).Shield);
    }

    /// <summary>
    /// The best time is kept for the player's current chapter only, and not by trials. It is beaten in whole seconds, as
    /// it reads and as the backend keeps it: a time within the second of the best is no new one.
    /// </summary>
    void ShowTime(float seconds)
    {
        var time = _clockTxt.Text = InGameUIManager.ConvertFloatToTime(seconds);
        var progress = _gameManager.LocalData.ChapterData;
        var counts = _manager.TrialData == null && _manager.DataMonster.ChapterId == progress.chapter;
        var isRecord =
            counts
            && InGameUIManager.ClockParts(seconds).CompareTo(InGameUIManager.ClockParts(progress.timeRecord)) > 0;
        _bestRecordObj.SetActive(isRecord);
        TimeTxt.SetActive(counts);
        TimeTxt.Text = isRecord
            ? Localizer.GetLocalize(TIME_RECORD, $"<color=#A5F070>{time}</color>")
            : Localizer.GetLocalize(TIME, InGameUIManager.ConvertFloatToTime(progress.timeRecord));
        if (isRecord)
            progress.timeRecord = seconds;
    }
}
