using Duskward.Game.App;
using Duskward.Game.Events;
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

    Label _titleTxt = null!,
        _clockTxt = null!,
        TimeTxt = null!,
        KillTxt = null!;
    Image _iconTrial = null!;
    Node _winObj = null!,
        _loseObj = null!,
        _bestRecordObj = null!,
        _rewardContain = null!,
        _noRewards = null!;
    MyButton _quitBtn = null!,
        _dataBtn = null!;
    PiggyBankProgress _piggyBank = null!;

    public bool IsWin { get; private set; }

    public void Setup(bool isWin)
    {
        IsWin = isWin;
        _winObj.SetActive(isWin);
        _loseObj.SetActive(!isWin);
        PlaySound(isWin ? AudioList.win : AudioList.lose);
        _titleTxt.Text = Localizer.GetLocalize(CHAPTER, _manager.DataMonster.ChapterId);
        KillTxt.Text = $"{_manager.NumberZombieKilled}";
        _iconTrial.SetActive(_manager.TrialData != null);
        if (_manager.TrialData is { } trial)
            _iconTrial.Sprite = AssetManager.LoadSprite($"Icon_trials_small_0{(int)trial.Data.Type + 1}");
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

    static Node Header(Kit ui, string figure, string key, Hue hue, params ReadOnlySpan<Node?> light) =>
        ui.Box(
            700,
            380,
            ui.Box(280, 280, light).With(ui.Icon(figure, 280)).At(Anchor.Top),
            ui.Ribbon(ui.Text(key, Theme.Display), hue).At(Anchor.Bottom)
        );

    Node Summary(Kit ui) =>
        ui.Panel(
                Theme.Panel,
                ui.Row(12, ui.Icon(out _iconTrial, 64), ui.Text(out _titleTxt, Theme.Heading)),
                ui.Box(
                    420,
                    130,
                    ui.Text(out _clockTxt, Theme.Outlined(112)),
                    ui.On(Theme.Red.Plate, ui.Row(0, ui.Text("result_new_record", Theme.Caption)).Padded(18, 10))
                        .CenteredOn(Anchor.Right, 80, 20)
                        .Turned(8)
                        .As(out _bestRecordObj)
                ),
                ui.Row(48, ui.Text(out TimeTxt, Theme.Value), ui.IconText("icon_skull", out KillTxt, Theme.Value)),
                ui.Panel(
                        Theme.Inset,
                        ui.Text("rewards", Theme.Caption.In(Theme.Lilac)),
                        ui.Grid(5, 12).As(out _rewardContain),
                        ui.Text("result_no_rewards", Theme.Hint).As(out _noRewards)
                    )
                    .Fill()
            )
            .Wide(920);

    /// <summary>The best time is kept for the player's current chapter only, and not by trials.</summary>
    void ShowTime(float seconds)
    {
        var time = _clockTxt.Text = InGameUIManager.ConvertFloatToTime(seconds);
        var progress = _gameManager.LocalData.ChapterData;
        var counts = _manager.TrialData == null && _manager.DataMonster.ChapterId == progress.chapter;
        var isRecord = counts && seconds > progress.timeRecord;
        _bestRecordObj.SetActive(isRecord);
        TimeTxt.SetActive(counts);
        TimeTxt.Text = isRecord
            ? Localizer.GetLocalize(TIME_RECORD, $"<color=#A5F070>{time}</color>")
            : Localizer.GetLocalize(TIME, InGameUIManager.ConvertFloatToTime(progress.timeRecord));
        if (isRecord)
            progress.timeRecord = seconds;
    }
}
