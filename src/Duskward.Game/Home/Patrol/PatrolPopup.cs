/*
 * Loads the patrol record afresh on opening, on retry and after a claim, then fills the labels
 * from it and counts the patrol time up once a second. The same tick drives the claim button,
 * which shows the time still missing until the threshold is reached. LoadData awaits the backend,
 * so it checks for a closed popup before it touches the screen. The claims themselves work on the
 * record kept in _patrolData and end by loading it again.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>Shows what the idle patrol has gathered, and lets the player claim it or send a quick patrol.</summary>
public sealed partial class PatrolPopup : BasePopup
{
    /// <summary>
    /// Both hours are inclusive, so the day picture lasts from 7:00 to 17:59 local time.
    /// </summary>
    const int FirstDayHour = 7;
    const int LastDayHour = 17;

    static readonly TimeSpan DisplayCap = TimeSpan.FromHours(16);

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly IPatroDataHelper _patrolDataHelper = null!;

    [Inject]
    readonly IPlatform _platform = null!;

    /// <summary>
    /// An empty record stands here until the first load succeeds; after a failed reload the
    /// previous one stays.
    /// </summary>
    PatrolData _patrolData = new();
    /// <summary>
    /// Seconds the patrol has been out, as last estimated.
    /// </summary>
    long _nbTotalTime;

    /// <summary>How long the patrol must be out before the backend pays it.</summary>
    TimeSpan ClaimThreshold => TimeSpan.FromMinutes(_gameManager.GameSettings.Patrol.MinMinutes);

    public void SetBgDayNight() =>
        _imgBgTop.Sprite = AssetManager.LoadSprite(
            _platform.LocalTime.Hour is >= FirstDayHour and <= LastDayHour
                ? "bg_popup_patrol_day"
                : "bg_popup_patrol_night"
        );

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnClaim.OnClick(OnClaim);
        _btnQuickClaim.OnClick(OnQuickClaim);
        _btnRetry.OnClick(LoadData);
        SetBgDayNight();
    }

    protected override void OnFirstFrame()
    {
        _gameManager.LogScreenEvent(TrackingEventName.PATROL_SCREEN_EVENT);
        LoadData().Forget();
    }

    async Task LoadData()
    {
        ShowOnly(_goLoading);
        var isOnline = _platform.IsNetworkReachable;
        // Without a network the request is skipped, and the null leads to the error below with its
        // own text.
        var data = isOnline ? await _patrolDataHelper.GetPatrolData(forceRefresh: true) : null;
        if (IsClosed)
            return;
        if (data is null)
        {
            _txtError.Text = Localizer.GetLocalize(
                isOnline ? LocalizedKey.FAIL_TO_LOAD_DATA : RequestTexts.NotConnected
            );
            ShowOnly(_goError);
            return;
        }

        // Stored first, because the hourly rates and the timer below read the field and not the
        // local variable.
        _patrolData = data;
        GetPatrolRewardPerHour();
        // Dividing by 60f keeps the fraction: 90 minutes become 1.5 hours.
        _txtAfkMaxTime.Text = Localizer.GetLocalize("patrol_max_afk", data.maxTimeInMin / 60f);
        _rewards.Show(data.reward);
        // A reward listed with quantity 0 does not count, so the hint shows for an empty list and
        // for all zeros alike.
        _goNothingYet.SetActive(!data.reward.Values.Any(quantity => quantity > 0));
        _btnQuickClaim.SetActive(_gameManager.LocalData.ChapterData.chapter >= data.quickClaim.chapterUnlock);
        OnCountPatrolTime();
        ShowOnly(_goInfo);
    }

    void GetPatrolRewardPerHour()
    {
        _txtGoldPerHour.Text = Localizer.GetLocalize("per_hour", _patrolData.patrolReward.GL);
        _txtExpPerHour.Text = Localizer.GetLocalize("per_hour", _patrolData.patrolReward.exp);
    }

    /// <summary>The popup shows its content, its spinner or its error, never two of them.</summary>
    void ShowOnly(Node state)
    {
        if (IsClosed)
            return;
        foreach (var node in (ReadOnlySpan<Node>)[_goInfo, _goLoading, _goError])
            node.SetActive(node == state);
    }

    void OnCountPatrolTime()
    {
        // A reload after a claim gets here with the old timer still running; two timers would
        // count two seconds at a time.
        CancelInvoke();
        _nbTotalTime = _patrolData.totalTimeInSec;
        InvokeRepeating(OnTimer, delay: 0, interval: 1);
        // Must follow InvokeRepeating: if the time is already at the cap, ShowTime cancels the
        // timer that was just started.
        ShowTime();
    }

    void OnTimer()
    {
        // The estimate catches up with time that passed while the game stood still.
        _nbTotalTime = Math.Max(_nbTotalTime + 1, _patrolData.EstimatedTotalTime(Time.RealTime));
        ShowTime();
    }

    void ShowTime()
    {
        var time = TimeSpan.FromSeconds(_nbTotalTime);
        // The button goes first, so it is up to date even on the tick that stops the timer.
        SetButtonClaim(time);
        SetPatrolTimeUI(time);
    }

    void SetButtonClaim(TimeSpan time)
    {
        // With a threshold of 10 minutes and 4 minutes passed, the button is disabled and reads 6
        // minutes 0 seconds.
        _btnClaim.Interactable = time >= ClaimThreshold;
        _txtBtnClaim.Text = _btnClaim.Interactable
            ? Localizer.GetLocalize(Constant.CLAIM_REWARD)
            : Format(ClaimThreshold - time);
    }

    void SetPatrolTimeUI(TimeSpan time)
    {
        _txtPatrolTime.Text =
            time < DisplayCap
                ? Localizer.GetLocalize("patrol_time_spent", Format(time))
                : Localizer.GetLocalize("patrol_max_time_reach");
        // The text no longer changes from here on, so the ticking ends until the next load.
        if (time >= DisplayCap)
            CancelInvoke();
    }

    /// <summary>
    /// From one hour up the seconds are dropped: 1:05:20 shows as 1 hour 5 minutes, while 0:05:20
    /// shows as 5 minutes 20 seconds.
    /// </summary>
    string Format(TimeSpan time) =>
        time.Hours > 0
            ? Localizer.GetLocalize(Constant.HOUR_MINUTE, time.Hours, time.Minutes)
            : Localizer.GetLocalize("minute_second", time.Minutes, time.Seconds);
}
