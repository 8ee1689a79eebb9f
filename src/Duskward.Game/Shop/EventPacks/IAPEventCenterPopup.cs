/*
 * Keeps the event's packs in _scrollerData, cheapest first, and shows them in a recycling list.
 * OnCreate wires the list and the countdown, then starts the first load; both ways of buying
 * receive ReloadView, so a purchase leads back through LoadData. Fetch is also used by itself to
 * check whether a lost video claim was counted.
 */
using Duskward.Game.App;
using Duskward.Game.Events;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>Sells the packs of the running live event, and closes when the event ends.</summary>
public sealed partial class IAPEventCenterPopup : BasePopup
{
    [Inject]
    readonly ServiceManager _services = null!;

    [Inject]
    readonly SceneManager _scenes = null!;

    [Inject]
    readonly IEventManager _events = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    [Inject]
    readonly OfferFlow _offers = null!;

    List<IAPEventCenterItem> _scrollerData = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        _banner.Sprite = _events.Banner(AssetManager);
        // The list asks for count and rows through these functions, so _scrollerData can be
        // replaced as a whole; ReloadData then redraws it.
        _scroller.Show<IAPEventCenterCell>(
            () => _scrollerData.Count,
            PackCell.Height,
            (cell, index) => cell.SetData(_scrollerData[index], OnBuyPack)
        );
        _events.CountDown(_timeLeft, OnEventEnded);
        ReloadView();
    }

    void ReloadView() => LoadData().Forget();

    async Task LoadData()
    {
        if (IsClosed || !_requests.CheckOnline(this))
            return;
        _goLoading.SetActive(true);
        var isLoaded = await Fetch();
        // The player may have closed the popup, or the event may have ended, during the fetch.
        if (IsClosed || !Exists)
            return;
        _goLoading.SetActive(false);

        if (!isLoaded)
        {
            _scenes.ShowNotice(LocalizedKey.FAIL_TO_LOAD_DATA, this);
            // Fetch keeps the old packs on failure, which suits the claim check; a failed load of
            // the view empties them here instead.
            _scrollerData = [];
        }
        _scroller.ReloadData(keepPosition: true);
    }

    /// <summary>Replaces the packs with the backend's; when they fail to arrive, the old stay.</summary>
    async Task<bool> Fetch()
    {
        if (await _services.PlayerService.GetIAPShopEventCenter(_events.EventData?.event_id ?? "") is not { } packs)
            return false;
        packs.SortListIAP();
        // A pack without a price sorts as 0 and comes first; equal prices keep the order
        // SortListIAP gave them.
        _scrollerData = [.. packs.iap.OrderBy(pack => pack.item_price.FirstOrDefault()?.price ?? 0)];
        return true;
    }

    /// <summary>
    /// Gives 0 for a pack that is not listed, so one dropped from the reply also reads as fewer
    /// left.
    /// </summary>
    int PurchasesLeft(string itemId) =>
        _scrollerData.Where(pack => pack.item_id == itemId).Sum(pack => pack.custom_data.purchase_remain);

    void OnEventEnded()
    {
        Hide();
        _scenes.ShowNotice(EventTimeLeft.EndedKey);
    }

    void OnBuyPack(IAPEventCenterItem pack)
    {
        if (IAPEventCenterCell.IsVideo(pack))
            _offers
                .WatchVideoForPack(
                    this,
                    pack.item_id,
                    ReloadView,
                    RequestFlow.FewerLeft(Fetch, () => PurchasesLeft(pack.item_id))
                )
                .Forget();
        else
            _offers.BuyPack(this, pack.item_id, ReloadView).Forget();
    }
}
