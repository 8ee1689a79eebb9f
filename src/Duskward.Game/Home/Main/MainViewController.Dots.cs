using Duskward.Game.App;
using Duskward.Game.UI;
using Morvane.Http;

namespace Duskward.Game.Home;

// The notice dots. Each feature has the rule of its own dot (a NoticeDot); this asks them, and sets the buttons.
public sealed partial class MainViewController
{
    /// <summary>The order in which a pass of checks asks the dots; a dot that awaits a fetch answers when it arrives.</summary>
    static readonly FeatureType[] PassOrder =
    [
        FeatureType.BattlePass,
        FeatureType.Patrol,
        FeatureType.DailyDiscount,
        FeatureType.ChapterReward,
        FeatureType.Quest7Day,
        FeatureType.NewbieCheckin,
        FeatureType.PiggyBank,
        FeatureType.MissionCenter,
        FeatureType.DailyReward,
        FeatureType.Advancement,
        FeatureType.Event,
    ];

    [Inject]
    readonly IEnumerable<NoticeDot> _dots = null!;

    NotifyData _notifyData = new();

    void SubscribeToNotices()
    {
        foreach (var dot in _dots)
            dot.Listen(_signals, this, notice => Show(dot.Feature, notice), () => CheckDot(dot).Forget());
        _signals.Subscribe<CheckNotifySignal>(this, () => GetNotify().Forget());
    }

    async Task GetNotify()
    {
        _notifyData = await Backend.GetNotify() ?? new();
        if (Exists)
            CheckShowButtonNoti();
    }

    void CheckShowButtonNoti()
    {
        foreach (var dot in _dots.Where(dot => dot.IsInPass).OrderBy(dot => Array.IndexOf(PassOrder, dot.Feature)))
            CheckDot(dot).Forget();
    }

    Task CheckDot(FeatureType feature) =>
        _dots.Where(dot => dot.Feature == feature).Select(CheckDot).FirstOrDefault() ?? Task.CompletedTask;

    /// <summary>A locked feature's dot is left as it is, and so is every dot once the home view is gone.</summary>
    async Task CheckDot(NoticeDot dot)
    {
        if (dot.IsGated && !IsUnlocked(dot.Feature))
            return;
        var notice = await dot.Check(new(_notifyData, this));
        Show(dot.Feature, notice);
        if (
            Exists
            && dot.Feature == FeatureType.BattlePass
            && notice.IsShown == true
            && _game.BattlePassData is { } pass
        )
            SetDataBtnBattlePassUI(pass);
    }

    void Show(FeatureType feature, Notice notice)
    {
        if (!Exists || ButtonOf(feature) is not { } button)
            return;
        if (notice.IsShown is { } isShown)
            button.SetActive(isShown);
        if (notice.IsLit is { } isLit)
            button.ShowNotification(isLit);
    }

    void SetDataBtnBattlePassUI(BattlePassPackData pass)
    {
        var stars = pass.ProgressStarBattlePass;
        _txtLevelBattlePass.Text = $"{_game.GameSettings.BattlePassStarSettings.LevelOf(stars)}";
        _txtSeasonBattlePass.Text = _localizer.GetLocalize("season", pass.Season);
        _txtSliderBattlePass.Text = $"{stars.Current}/{stars.Target}";
        _sliderExp.ValueTo((float)stars.Current / Math.Max(1, stars.Target), .1f);
    }

    /// <summary>Shows the 7-day quests' button while they last, by the stored copy; their dot reads the backend's.</summary>
    void CheckPlayerPrefQuestTimeOut()
    {
        if (
            ReplyJson.TryRead<PlayerQuestContainerData>(_prefs.GetString(Quest7Day.DATA_KEY)) is { } stored
            && stored.IsSevenDayOverAt(_game.AdminData.EstimatedServerTime) is { } isOver
        )
            _btnQuest.SetActive(!isOver);
    }
}
