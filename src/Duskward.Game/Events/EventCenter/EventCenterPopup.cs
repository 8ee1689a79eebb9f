/*
 * Runs the live event's window: it loads the event's parts, hands them to the tabs and closes when
 * the event's time is up. OnActivate prepares the title, the tabs and the countdown and then asks
 * for a refresh. GetData keeps the replies in the public properties that the tabs read, and
 * SetDataMenu shows the tabs that have data. _menus, _tabs and EventMenuType share one order, so
 * an index into one fits the others. Counts changed locally reach the tabs through ResetUI.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>The window of the running live event, with a tab for each part that the event has.</summary>
public sealed partial class EventCenterPopup : ClaimPopup
{
    public const string TicketName = ItemIds.Ticket;
    public const string CurrencyName = ItemIds.EventCurrency;

    [Inject]
    readonly IEventManager _eventManager = null!;

    EventMenuType _selected;

    public EventItemResponse EventData { get; private set; } = null!;

    // Each is null when the event lacks that part, or it failed to load.
    public GetListMissionEventCenter? MissionData { get; private set; }
    public SpinData? SpinData { get; private set; }
    public ExchangeDataEventCenter? TradeData { get; private set; }
    public GetCheckinEventData? LoginData { get; private set; }

    /// <summary>
    /// Comes from the last load. The spin tab lowers it with each spin, until the next load
    /// replaces it.
    /// </summary>
    public int TicketNumber { get; set; }
    public int CurrencyNumber { get; private set; }

    /// <summary>
    /// OfType drops the null of a part that is missing, so only loaded parts contribute a reset
    /// time.
    /// </summary>
    protected override IEnumerable<long> ResetTimes =>
        new[] { SpinData?.spin_event_data.refresh_timestamp, LoginData?.refresh_timestamp }.OfType<long>();

    /// <summary>A trade lowers what is left of it, and the bar's reward takes its spins off the bar.</summary>
    protected override int ClaimsLeft =>
        (MissionData?.mission.Sum(group => group.quests.Count(quest => !quest.is_claim)) ?? 0)
        + (LoginData?.checkin_proccess.Count(day => !day.is_claim) ?? 0)
        + (TradeData?.reward.Sum(offer => offer.remain) ?? 0)
        + (SpinData?.spin_event_data.spin_bar ?? 0);

    long TimeLeft => Math.Max(0, EventData.end_time - GameManager.AdminData.EstimatedServerTime);

    IEnumerable<EventCenterMenu> LoadedMenus => _menus.Where(menu => menu.HasData);

    /// <summary>The text of a key, which big and small events each have their own of.</summary>
    public string LocalizeBySize(string key) =>
        Localizer.GetLocalize((EventData.type == EventCurrentType.BigEvent ? "big_" : "small_") + key);

    /// <summary>Redraws the tabs after a count has changed locally.</summary>
    public void ResetUI()
    {
        foreach (var (menu, tab) in _menus.Zip(_tabs).Where(pair => pair.First.HasData))
        {
            menu.UpdateUI();
            tab.ShowNoti(menu.HasNotice);
        }
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        // Comes first, because the title, the time left and the requests all read EventData.
        EventData = _eventManager.EventData ?? new();
        SetUpUIEvent();
        SetupLsTab();
        _eventManager.CountDown(_timeLeft, () => CloseWith(EventTimeLeft.EndedKey));
        RefreshAllMenu();
    }

    protected override async Task<bool> GetData()
    {
        // The requests run one after another, and Load checks IsGone and the time left anew before
        // each.
        var missions = await Load(EventCenterType.big_event_mission, PlayerService.GetMissionEventCenter);
        var wheel = await Load(EventCenterType.spin_event, PlayerService.GetSpinData);
        var trades = await Load(EventCenterType.big_event_exchange, PlayerService.GetExchangeDataEventCenter);
        var days = await Load(EventCenterType.checkin, PlayerService.GetCheckinEventData);
        // If no part arrived, the earlier data stays. If even one did, all four are replaced, so a
        // part that failed becomes null.
        if ((missions, wheel?.spin, trades?.exchange_data, days) is (null, null, null, null))
            return false;
        (MissionData, SpinData, TradeData, LoginData) = (missions, wheel?.spin, trades?.exchange_data, days);
        // The spin data's ticket count goes before the one from the missions; 0 stands for neither
        // being there.
        TicketNumber = SpinData?.spin_event_data.ticket ?? MissionData?.ticket ?? 0;
        CurrencyNumber = TradeData?.event_currency ?? MissionData?.event_currency ?? 0;
        return true;
    }

    /// <summary>
    /// A load can also fail because the event ran out meanwhile, so the time left decides which
    /// notice is shown.
    /// </summary>
    protected override void OnLoadFailed() =>
        CloseWith(TimeLeft > 0 ? LocalizedKey.FAIL_TO_LOAD_DATA : EventTimeLeft.EndedKey);

    protected override void SetDataMenu()
    {
        CheckUnlockMenu();
        foreach (var menu in LoadedMenus)
            menu.SetData();
        ResetUI();
    }

    /// <summary>
    /// Gives null without a request when the event is over or lacks the part. The part's enum name
    /// has to match an entry of include exactly.
    /// </summary>
    async Task<T?> Load<T>(EventCenterType part, Func<string, Task<T?>> request)
        where T : class =>
        !IsGone && TimeLeft > 0 && EventData.include.Contains($"{part}") ? await request(EventData.event_id) : null;

    void SetUpUIEvent()
    {
        _txtTitle.Text = LocalizeBySize("event_center_title");
        _imgEvent.Sprite = _eventManager.Banner(AssetManager);
        _containerBg.Sprite = _eventManager.Container(AssetManager);
    }

    void SetupLsTab()
    {
        _tabGroup.Clear();
        foreach (var (index, tab) in _tabs.Index())
        {
            // Index 0 gives the key event_tab_mission, so renaming an enum member also changes the
            // text key.
            var caption = Localizer.GetLocalize($"event_tab_{(EventMenuType)index}");
            tab.SetData(caption, index, isDefault: false, isLock: false, place => SetActiveMenu((EventMenuType)place));
            _tabGroup.AddTabCell(tab);
        }
        _tabGroup.InitData();
    }

    void CheckUnlockMenu()
    {
        foreach (var (menu, tab) in _menus.Zip(_tabs))
            tab.SetActive(menu.HasData);
        // The open tab survives a reload as long as it still has data; otherwise the first tab
        // with data opens. If the missions are gone and the spin tab has data, that is index 1.
        var stays = _menus[(int)_selected].HasData;
        SetActiveMenu(stays ? _selected : (EventMenuType)Array.FindIndex(_menus, menu => menu.HasData));
    }

    void SetActiveMenu(EventMenuType type)
    {
        _selected = type;
        _tabGroup.OnTabSelect((int)type);
        foreach (var (index, menu) in _menus.Index())
            menu.SetActive(index == (int)type);
    }

    void CloseWith(string noticeKey)
    {
        SceneManager.ShowNotice(noticeKey);
        SignalBus.Fire<EventCenterCheckTimeOutSignal>();
        Hide();
    }
}
