/*
 * Loads the week's quests, shows them by day and carries out claims for both the quest list and
 * the star track. GetData picks the week and the tab, then SetDataMenu draws tabs, track and
 * countdown, or closes the popup if time is up. The child views call ClaimReward, which marks
 * their record once rewards are granted; when the reward popup closes, OnCloseRewardPopup adds the
 * stars and moves the track. The views share the loaded records with this class, so a change made
 * in one place is seen in the others.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.Storage;
using Duskward.Game.UI;
using Newtonsoft.Json;

namespace Duskward.Game.Events;

/// <summary>The quests of a new player's first week: a tab for each day, under the chests that their stars earn.</summary>
public sealed partial class Quest7DayPopup : ClaimPopup
{
    readonly List<DynamicTextTabCell> _lsDynamicTextTabCell = [];

    [Inject]
    readonly DataManager _dataManager = null!;

    [Inject]
    readonly RewardFlow _rewards = null!;

    /// <summary>
    /// The whole answer of the service, of which _playerQuestData is one entry. Changes to that
    /// entry are therefore part of what CheckNoti judges and OnRelease saves.
    /// </summary>
    PlayerQuestContainerData? _playerQuestContainerData;
    PlayerQuestData _playerQuestData = new();

    /// <summary>None until the first load, which opens the default tab; a reload keeps the tab while it has work.</summary>
    int? _selectedDay;

    /// <summary>The quests end at a midnight, so each of their days begins whole days before that.</summary>
    protected override IEnumerable<long> ResetTimes =>
        (SecondsLeft - 1) / TimeSpan.SecondsPerDay is > 0 and var days
            ? [_playerQuestData.expired - days * TimeSpan.SecondsPerDay]
            : [];

    /// <summary>
    /// Counts unclaimed quests and milestones whether or not they have been reached, so it falls to
    /// 0 only when everything is claimed.
    /// </summary>
    protected override int ClaimsLeft =>
        _playerQuestData.lsQuestData.Sum(day => day.quest.Count(quest => !quest.isClaim))
        + _playerQuestData.lsQuestProcess.Count(milestone => !milestone.isClaim);

    long SecondsLeft => _playerQuestData.expired - GameManager.AdminData.EstimatedServerTime;

    public void Setup() => RefreshAllMenu();

    /// <summary>Claims a quest or a milestone. The record is changed in place, so that stars can be seen to arrive.</summary>
    public async Task ClaimReward(string id, Action markClaimed)
    {
        // The block's own state keeps the answer of CheckOnline. Offline, this also lifts the
        // block that a milestone raised when its opening began, and no claim is sent.
        BlockObj.SetActive(CheckOnline());
        if (!BlockObj.ActiveSelf)
            return;
        // Null and an empty list both count as a failed claim: the record stays unmarked and input
        // is freed.
        if (await Ask(async service => (await service.ClaimQuest7DayReward(id))?.lsRewardData) is not [_, ..] granted)
        {
            BlockObj.SetActive(false);
            return;
        }

        LoadingObj.SetActive(false);
        // The record is marked first because CheckNoti reads it. The block stays up until
        // OnCloseRewardPopup lifts it.
        markClaimed();
        CheckNoti();
        await _rewards.Show(granted, () => OnCloseRewardPopup(granted));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _expiry.CaptionKey = Quest7Day.TIME_LEFT;
        GameManager.LogScreenEvent(TrackingEventName.DAILY_QUEST_SCREEN_EVENT);
    }

    protected override void OnRelease()
    {
        if (_playerQuestContainerData is not null)
            _dataManager.SetString(Quest7Day.DATA_KEY, JsonConvert.SerializeObject(_playerQuestContainerData));
    }

    /// <summary>
    /// The fields are assigned only after the check, so a failed load leaves the former data in
    /// place. Neither list may be empty: the track reads the last milestone, and OnTabSelect reads
    /// a day by index.
    /// </summary>
    protected override async Task<bool> GetData()
    {
        var container = await PlayerService.GetQuest7Day();
        var week = container?.playerQuests.Find(entry => entry.questId == PlayerQuestData.SevenDayEventId);
        if (week is not { lsQuestData.Count: > 0, lsQuestProcess.Count: > 0 })
            return false;
        (_playerQuestContainerData, _playerQuestData) = (container, week);
        week.SortQuestOfQuestStatus();
        // A day that a shorter reload no longer has comes back as null, which HasOpenClaim takes
        // as no claim. GetCanClaimTab then decides, and falls back to index 0 when no day
        // qualifies.
        if (_selectedDay is not { } day || !HasOpenClaim(week.lsQuestData.ElementAtOrDefault(day)))
            _selectedDay = GetCanClaimTab();
        return true;
    }

    protected override void SetDataMenu()
    {
        if (SecondsLeft <= 0)
        {
            ClosePopupOnTimeOut();
            return;
        }

        SetupTabs();
        _quest7DayRewardController.Setup(_playerQuestData.lsQuestProcess, _playerQuestData.questStar);
        _expiry.Start(_playerQuestData.expired, ClosePopupOnTimeOut);
        // Comes after SetupTabs, because the notices go on the tabs made there.
        CheckNoti();
    }

    void OnCloseRewardPopup(List<RewardItemData> granted)
    {
        BlockObj.SetActive(false);
        if (IsGone || granted.Find(reward => reward.itemId == ItemIds.Star) is not { } stars)
            return;
        _playerQuestData.questStar += stars.quantity;
        // The flag is only ever raised. With 30 stars and 20 more granted, milestones that need up
        // to 50 become claimable, while one at 60 keeps the flag it had.
        foreach (var milestone in _playerQuestData.lsQuestProcess)
            milestone.canClaim |= milestone.starRequire <= _playerQuestData.questStar;
        // Passes the gain, not the new total, since the bar adds it to the value it already holds.
        _quest7DayRewardController.BonusProcess(stars.quantity);
        CheckNoti();
    }

    void SetupTabs()
    {
        _lsDynamicTextTabCell.ForEach(tab => tab.SetActive(false));
        _lsDynamicTextTabCell.Clear();
        _dynamicTabGroup.Clear();
        _dynamicTabGroup.Node.DestroyChildren();

        foreach (var (index, day) in _playerQuestData.lsQuestData.Index())
        {
            var tab = Instantiate<DynamicTextTabCell>(_dynamicTabGroup);
            tab.Node.Named($"Day{day.day}").Sized(0, TabHeight).Flex();
            var caption = Localizer.GetNumbered(Quest7Day.DAY, day.day, gap: "\n");
            tab.SetData(caption, index, isDefault: index == _selectedDay, isLock: !day.unlock, OnTabSelect);
            _lsDynamicTextTabCell.Add(tab);
            _dynamicTabGroup.AddTabCell(tab);
        }
        _dynamicTabGroup.InitData();
        OnTabSelect(_selectedDay ?? 0);
    }

    /// <summary>The first day with a quest of its own open to claim; the day's lock does not count here.</summary>
    int GetCanClaimTab() => Math.Max(0, _playerQuestData.lsQuestData.FindIndex(HasOpenClaim));

    static bool HasOpenClaim(QuestStatusData? day) =>
        day?.quest.Exists(quest => quest is { canClaim: true, isClaim: false, unlock: true }) == true;

    void OnTabSelect(int index)
    {
        _selectedDay = index;
        _quest7DayView.Setup(_playerQuestData.lsQuestData[index]);
    }

    void CheckNoti()
    {
        if (IsGone || _playerQuestContainerData is null)
            return;
        SignalBus.Fire(new UpdateQuest7DaySignal(_playerQuestContainerData.CheckQuest7DayHaveNotice()));
        // Tabs and days are paired by position, so the tabs must stay in the order of lsQuestData.
        // While there are no tabs, the loop does nothing.
        foreach (var (tab, day) in _lsDynamicTextTabCell.Zip(_playerQuestData.lsQuestData))
            tab.ShowNoti(day.unlock && day.CheckQuestCanClaim());
    }

    void ClosePopupOnTimeOut()
    {
        SignalBus.Fire(new UpdateQuest7DaySignal(haveNotice: false, isExpired: true));
        SceneManager.ShowNotice(Quest7Day.QUEST_TIME_OUT);
        Hide();
    }
}
