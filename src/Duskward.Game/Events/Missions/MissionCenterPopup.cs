/*
 * Loads the missions, shares them out among three NewsMenu tabs and sends claims for them. GetData
 * stores each tab in _data by its kind, and SetDataMenu draws tabs and notices from there. The
 * number of a MissionCenterType is also the index into _lsTab and _lsMenu, so enum, arrays and
 * TabKeys must keep one order.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>Daily missions, weekly missions and achievements, each with a track of chests that their stars open.</summary>
public sealed partial class MissionCenterPopup : ClaimPopup
{
    static readonly IReadOnlyList<string> TabKeys = ["mission_daily", "mission_weekly", "mission_achievements"];

    [Inject]
    readonly FxCurrency _fxCurrency = null!;

    readonly SortedDictionary<MissionCenterType, MissionCenterData> _data = [];

    /// <summary>
    /// A tab without chests gives no reset time, just as NewsMenu shows no timer for it.
    /// </summary>
    protected override IEnumerable<long> ResetTimes =>
        _data.Values.Where(tab => tab.proccess_quest.Count > 0).Select(tab => tab.expired);

    /// <summary>
    /// Counts all that is unclaimed, whether or not it can be claimed yet: 6 open missions and 3
    /// open chests give 9.
    /// </summary>
    protected override int ClaimsLeft =>
        _data.Values.Sum(tab =>
            tab.quests.Count(quest => !quest.is_claim) + tab.proccess_quest.Count(chest => !chest.is_claim)
        );

    /// <summary>Claims a mission or a chest of a tab.</summary>
    public void ClaimReward(MissionCenterType kind, string questId) =>
        Claim(async service => (await service.ClaimMissionCenter($"{kind}", questId))?.lsRewardData).Forget();

    protected override void OnActivate()
    {
        base.OnActivate();
        RefreshAllMenu();
        SetupLsTab();
        SetActiveMenu(0);
    }

    protected override async Task<bool> GetData()
    {
        if (await PlayerService.GetMissionCenterData() is not { } data)
            return false;
        // A kind unknown to the enum is skipped, because its number would later index past the
        // tabs. A kind missing from the answer keeps its earlier data.
        foreach (var tab in data.mission_center.Where(tab => Enum.IsDefined(tab.quest_event_id)))
            _data[tab.quest_event_id] = tab;
        return true;
    }

    protected override void SetDataMenu()
    {
        foreach (var (kind, data) in _data)
        {
            _lsTab[(int)kind].ShowNoti(CheckNoticeTab(data));
            _lsMenu[(int)kind].SetData(this, data);
        }
        // MissionCenterDot listens for this, so the dot follows the same test as the tabs.
        SignalBus.Fire(new MissionCenterSignal(_data.Values.Any(CheckNoticeTab)));
    }

    static bool CheckNoticeTab(MissionCenterData data) =>
        data.quests.HasClaim() || data.proccess_quest.Exists(chest => chest is { can_claim: true, is_claim: false });

    void SetupLsTab()
    {
        // The setup runs on each activation, so without clearing, the same tabs would be added
        // again.
        _tabGroup.Clear();
        foreach (var (index, tab) in _lsTab.Index())
        {
            tab.SetData(Localizer.GetLocalize(TabKeys[index]), index, index == 0, isLock: false, SetActiveMenu);
            _tabGroup.AddTabCell(tab);
        }
        _tabGroup.InitData();
    }

    void SetActiveMenu(int index)
    {
        foreach (var menu in _lsMenu)
            menu.SetActive(menu == _lsMenu[index]);
        // Moves the target of the star effect to the icon of the tab now in view.
        _fxCurrency.SetupQuestStarTarget(_lsMenu[index].StarIcon);
    }
}
