using Duskward.Game.App;
using Duskward.Game.Equipment;
using Duskward.Game.Player;
using Duskward.Game.Shop;
using Morvane.Http;

namespace Duskward.Game.Home;

// The notice dots. That of a locked feature is left as it is.
public sealed partial class MainViewController
{
    static readonly string[] DiscountPacks =
    [
        DailyDiscountShop.DailyPack,
        DailyDiscountShop.WeeklyPack,
        DailyDiscountShop.MonthlyPack,
    ];

    [Inject]
    readonly AdsManager _ads = null!;

    [Inject]
    readonly IDailyDiscountData _discounts = null!;

    [Inject]
    readonly IPatroDataHelper _patrol = null!;

    NotifyData _notifyData = new();

    public Task CheckLoadBattlePass() =>
        IsUnlocked(FeatureType.BattlePass) ? CheckBattlePassNoti() : Task.CompletedTask;

    void SubscribeToNotices()
    {
        _signals.Subscribe<UpdateQuest7DaySignal>(this, OnQuestUpdate);
        _signals.Subscribe<MissionCenterSignal>(this, signal => _btnMissionCenter.ShowNotification(signal.haveNotice));
        _signals.Subscribe<DailyLoginSignal>(this, signal => _btnDailyLogin.ShowNotification(signal.haveNotice));
        _signals.Subscribe<UpdateLevelSignal>(this, CheckAdvancementNoti);
        _signals.Subscribe<CheckBagNotiSignal>(this, CheckBagNoti);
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
        CheckLoadBattlePass().Forget();
        IfUnlocked(FeatureType.Patrol, CheckPatrolNoti);
        IfUnlocked(FeatureType.DailyDiscount, CheckDailyDiscountNoti);
        CheckChapterChestNoti();
        CheckQuest7DayNoti().Forget();
        ShowCheckinNewbieNoti();
        CheckPiggyBankNoti();
        CheckNoticeMissionCenter();
        IfUnlocked(FeatureType.DailyReward, CheckDailyLogin);
        CheckAdvancementNoti();
        CheckEventNoti();

        void IfUnlocked(FeatureType feature, Func<Task> check)
        {
            if (IsUnlocked(feature))
                check().Forget();
        }
    }

    void ShowDot(FeatureType feature, bool isShow)
    {
        if (IsUnlocked(feature))
            ButtonOf(feature)!.ShowNotification(isShow);
    }

    /// <summary>
    /// The 7-day button follows its quests, not its feature rule, and is there from the first day; so its dot is read
    /// from the quests themselves, which the shared newbie flag is not (it counts the check-in too).
    /// </summary>
    Task CheckQuest7DayNoti() => CheckServerDataIsUpdated();

    void CheckNoticeMissionCenter() => ShowDot(FeatureType.MissionCenter, _notifyData.MissionCenter);

    void CheckEventNoti() => _btnEventCenter.ShowNotification(_notifyData.EventCenter);

    void ShowCheckinNewbieNoti() => ShowDot(FeatureType.NewbieCheckin, _notifyData.QuestNewbie);

    void CheckPiggyBankNoti() => ShowDot(FeatureType.PiggyBank, _notifyData.PiggyBank);

    void CheckAdvancementNoti()
    {
        if (IsUnlocked(FeatureType.Advancement) && CheckInternetConnection())
            _btnAdvancement.ShowNotification(_notifyData.Advancement);
    }

    void CheckBagNoti() =>
        ShowDot(FeatureType.Bag, _game.DictTabAll.Count + _game.DictTabConsume.Count + _game.DictTabItem.Count > 0);

    async Task CheckPatrolNoti() =>
        _btnPatrol.ShowNotification((await _patrol.GetPatrolData(false))?.IsMaxPatrolReward(Time.RealTime) == true);

    async Task CheckDailyDiscountNoti()
    {
        var isWaiting = false;
        foreach (var type in DiscountPacks.TakeWhile(_ => Exists && !isWaiting))
            isWaiting = (await _discounts.GetData(type, _discounts.IsNeedRefresh(type)))?.IsNeedNotify() == true;
        _btnDailyDiscount.ShowNotification(isWaiting && _ads.IsAdsAvailable(AdType.REWARD_VIDEO));
    }

    async Task CheckDailyLogin()
    {
        if (_game.DailyLoginData is not { } held || held.refresh_timestamp <= _game.AdminData.EstimatedServerTime)
            _game.DailyLoginData = await Backend.GetDailyLoginData() ?? _game.DailyLoginData;
        var data = _game.DailyLoginData;
        _btnDailyLogin.ShowNotification(
            data?.daily_checkin.Concat(data.daily_process).Any(day => day is { can_claim: true, is_claim: false })
                == true
        );
    }

    void CheckChapterChestNoti()
    {
        if (!IsUnlocked(FeatureType.ChapterReward))
            return;
        var chests = _game.GameSettings.ChapterUnlockSettings;
        if (string.IsNullOrEmpty(_game.LocalData.ChapterChestData.chapterId))
            _game.LocalData.ChapterChestData = chests.GuessNext(Progress);

        var next = _game.LocalData.ChapterChestData;
        if (chests.Data.Find(row => row.id == next.chapterId && row.type == next.chest) is { } chest)
            _btnChapterUnlock.ShowNotification(
                !next.progressData.isClaim && (next.progressData.isUnlock || chest.IsReachedBy(Progress))
            );
        else
            Qrb.Log.Warning(nameof(CheckChapterChestNoti), $"Not found setting {next.chapterId} chest {next.chest}");
    }

    async Task CheckBattlePassNoti()
    {
        if (!CheckInternetConnection())
            return;
        await LoadBattlePassData();
        if (!Exists || _game.BattlePassData is not { } pass)
            return;
        _btnBattlePass.SetActive(pass.IsStatus);
        if (!pass.IsStatus)
            return;

        var level = _game.GameSettings.BattlePassStarSettings.LevelOf(pass.ProgressStarBattlePass);
        SetDataBtnBattlePassUI(level, pass);
        _btnBattlePass.ShowNotification(
            pass.Bonus.Free is { can_claim: true, is_claim: false }
                || pass.ListBattlePass.Exists(row => row.Level <= level && IsWaiting(row.RewardBattlePass))
        );

        static bool IsWaiting(RewardBattlePass rewards) =>
            !rewards.Free.is_claim
            || rewards.Premium_Pack_1 is { can_claim: true, is_claim: false, unlock: true }
            || rewards.Premium_Pack_2 is { can_claim: true, is_claim: false, unlock: true };
    }

    async Task LoadBattlePassData()
    {
        if (_game.BattlePassData is not { IsStatus: false } && await Backend.GetBattlePass() is { } fetched)
            _game.BattlePassData = fetched;
    }

    void SetDataBtnBattlePassUI(int level, BattlePassPackData pass)
    {
        var stars = pass.ProgressStarBattlePass;
        _txtLevelBattlePass.Text = $"{level}";
        _txtSeasonBattlePass.Text = _localizer.GetLocalize("season", pass.Season);
        _txtSliderBattlePass.Text = $"{stars.Current}/{stars.Target}";
        _sliderExp.ValueTo((float)stars.Current / Math.Max(1, stars.Target), .1f);
    }

    void OnQuestUpdate(UpdateQuest7DaySignal signal)
    {
        _btnQuest.SetActive(!signal.isExpired);
        _btnQuest.ShowNotification(signal.haveNotice);
    }

    /// <summary>Shows the 7-day quests' button while they last: by the stored copy first, then by the backend's.</summary>
    async Task CheckServerDataIsUpdated()
    {
        CheckPlayerPrefQuestTimeOut();
        if (
            _platform.IsNetworkReachable
            && await Backend.GetQuest7Day() is { } quests
            && Exists
            && !HandleQuestTimeOut(quests)
        )
            _btnQuest.ShowNotification(quests.CheckQuest7DayHaveNotice());
    }

    void CheckPlayerPrefQuestTimeOut()
    {
        if (ReplyJson.TryRead<PlayerQuestContainerData>(_prefs.GetString(Quest7Day.DATA_KEY)) is { } stored)
            HandleQuestTimeOut(stored);
    }

    bool HandleQuestTimeOut(PlayerQuestContainerData questContainer)
    {
        if (questContainer.playerQuests.Find(entry => entry.questId == PlayerQuestData.SevenDayEventId) is not { } week)
            return false;
        var isExpired = week.expired <= _game.AdminData.EstimatedServerTime;
        _btnQuest.SetActive(!isExpired);
        return isExpired;
    }
}
