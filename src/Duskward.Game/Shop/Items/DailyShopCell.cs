/*
 * Shows the day's offers and counts down to their expiry, at which point player data and shop are
 * reloaded and Fill runs again, starting the next countdown. Offline, the timer is hidden and Fill
 * starts no countdown.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>Today's offers, which reload when their time is up.</summary>
public sealed partial class DailyShopCell() : NormalShopCell(ShopType.ShopDaily)
{
    [Inject]
    readonly IPlatform _platform = null!;

    [Inject]
    readonly ServiceManager _services = null!;

    Node _timer = null!;
    Countdown _countdown = null!;

    protected override void Fill()
    {
        var today = Game.LocalData.PlayerShopData.DailyShop;
        FillSlots(today.items, (slot, item) => slot.ShowDailyData(item));
        _timer.SetActive(_platform.IsNetworkReachable);
        if (_timer.ActiveSelf)
            _countdown.Start(today.tsExpiredTime, () => OnRefreshDailyShop().Forget());
    }

    async Task OnRefreshDailyShop()
    {
        await Game.GetPlayerReadOnlyData();
        await _services.PlayerService.GetPlayerShop();
        // The section may have been removed during the two requests.
        if (Exists)
            Fill();
    }
}
