/*
 * Shows the discount packs of one cycle at a time and keeps the replies for all of them. The tabs,
 * the entries of Cycles and the slots of _replies share one index, which is also the value of
 * DailyDiscountType. OnView changes the cycle and redraws from the kept replies. ReloadView
 * fetches them anew and redraws in place; it runs on the first frame and is handed to the
 * countdown and to the purchase and video flows.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>The daily, weekly and monthly discount packs, a tab each.</summary>
public sealed partial class DailyDiscountView : Component
{
    /// <summary>In the order of <see cref="DailyDiscountType"/>.</summary>
    static readonly Cycle[] Cycles =
    [
        new(
            "daily",
            DailyDiscountShop.DailyPack,
            TrackingEventName.DAY_PACK_SCREEN_EVENT,
            CustomPlacement.DAILY_DISCOUNT_FREE
        ),
        new(
            "weekly",
            DailyDiscountShop.WeeklyPack,
            TrackingEventName.WEEK_PACK_SCREEN_EVENT,
            CustomPlacement.WEEKLY_DISCOUNT_FREE
        ),
        new(
            "monthly",
            DailyDiscountShop.MonthlyPack,
            TrackingEventName.MONTHLY_PACK_SCREEN_EVENT,
            CustomPlacement.MONTHLY_DISCOUNT_FREE
        ),
    ];

    /// <summary>
    /// A null slot is a cycle with no reply yet: it shows no packs, timer or mark.
    /// </summary>
    readonly DailyDiscountResponse?[] _replies = new DailyDiscountResponse?[Cycles.Length];

    [Inject]
    readonly GameManager _game = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly IDailyDiscountData _discounts = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    [Inject]
    readonly OfferFlow _offers = null!;

    List<DailyDiscountPackData> _scrollerData = [];
    DailyDiscountType _currentView;

    DailyDiscountResponse? Current => _replies[(int)_currentView];

    public void OnView(DailyDiscountType view)
    {
        _currentView = view;
        _game.LogScreenEvent(Cycles[(int)view].ScreenEvent);
        ShowCurrent(keepPosition: false);
    }

    protected override void OnCreate()
    {
        _countdown.CaptionKey = "shop_refresh_in";
        foreach (var (index, tab) in _tabs.Index())
            tab.SetData(
                _localizer.GetLocalize($"tab_{Cycles[index].Name}_discount"),
                index,
                index == 0,
                false,
                view => OnView((DailyDiscountType)view)
            );
        Node.Add(new TabGroup(_tabs));
        // The callbacks read _scrollerData when called, so replacing the list and calling
        // ReloadData is enough to show new packs.
        _scroller.Show<DailyDiscountCell>(
            () => _scrollerData.Count,
            PackCell.Height,
            (cell, index) => cell.SetData(_scrollerData[index], OnBuyPack)
        );
    }

    protected override void OnFirstFrame()
    {
        // Draws the title and an empty list before the replies arrive.
        OnView(DailyDiscountType.DailyDiscount);
        ReloadView();
    }

    /// <summary>
    /// The id shop_weekly_ads gives the weekly placement; one that fits no cycle gives an empty
    /// string.
    /// </summary>
    static string GetAdCustomPlacement(string itemId) =>
        Array.Find(Cycles, cycle => itemId == $"shop_{cycle.Name}_ads")?.Placement ?? "";

    void ReloadView() => LoadData().Forget();

    async Task LoadData()
    {
        if (Exists && _requests.CheckOnline(this))
        {
            _goLoading.SetActive(true);
            await Fetch();
        }
        // The view may have gone during the fetch, and its nodes must then not be touched.
        if (!Exists)
            return;
        // Also reached when offline, where it redraws what was kept.
        _goLoading.SetActive(false);
        ShowCurrent(keepPosition: true);
    }

    /// <summary>Replaces the replies of every cycle; one that fails to arrive leaves the kept one.</summary>
    async Task<bool> Fetch()
    {
        foreach (var (index, cycle) in Cycles.Index())
            _replies[index] = await _discounts.GetData(cycle.PackType, needRefresh: true);
        return true;
    }

    /// <summary>
    /// Adds up the videos left on the packs of this id in all replies, counting a missing reply as
    /// 0.
    /// </summary>
    int VideosLeft(string itemId) =>
        _replies.Sum(reply => reply?.shop.Where(pack => pack.itemId == itemId).Sum(pack => pack.claimByAds) ?? 0);

    void ShowCurrent(bool keepPosition)
    {
        _txtTitle.Text = _localizer.GetLocalize($"title_{Cycles[(int)_currentView].Name}_discount");
        // Cheapest first by each pack's first price; a pack without one counts as 0, so prices 5,
        // none and 2 become none, 2, 5.
        _scrollerData = [.. (Current?.shop ?? []).OrderBy(pack => pack.itemPrice.FirstOrDefault()?.price ?? 0)];
        _scroller.ReloadData(keepPosition);
        CheckNotification();
        CountdownTimeLeft();
    }

    void CheckNotification()
    {
        // A tab is marked only while a video is ready, even if its reply asks for notice.
        foreach (var (tab, reply) in _tabs.Zip(_replies))
            tab.ShowNoti(_offers.IsVideoReady && reply?.IsNeedNotify() == true);
    }

    void CountdownTimeLeft()
    {
        _timer.SetActive(Current != null);
        if (Current != null)
            _countdown.Start(Current.tsNextRefresh, ReloadView);
    }

    void OnBuyPack(DailyDiscountPackData pack)
    {
        // Packs with videos left go the video way, the others are bought. FewerLeft gets both the
        // fetch and the count, because the count reads the replies that Fetch replaces.
        if (pack.claimByAds > 0)
            _offers
                .WatchVideoForPack(
                    this,
                    GetAdCustomPlacement(pack.itemId),
                    ReloadView,
                    RequestFlow.FewerLeft(Fetch, () => VideosLeft(pack.itemId))
                )
                .Forget();
        else
            _offers.BuyPack(this, pack.itemId, ReloadView).Forget();
    }

    sealed record Cycle(string Name, string PackType, string ScreenEvent, string Placement);
}
