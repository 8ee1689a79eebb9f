namespace Duskward.Game.Home;

// A window can stay open for days, and at the server's midnight gifts return while cards and quests run out.
public sealed partial class MainViewController
{
    void CheckNewDay()
    {
        var today = _game.AdminData.EstimatedServerTime / TimeSpan.SecondsPerDay;
        if ((_game.HomeDay ??= today) >= today || _isArriving || !_platform.IsNetworkReachable)
            return;
        _game.HomeDay = today;
        CatchUpWithNewDay().Forget();
    }

    async Task CatchUpWithNewDay()
    {
        await _game.CatchUpWithBackend();
        await Backend.GetPlayerCheckInEvent();
        if (!Exists)
            return;
        CheckFeatureButtons();
        await GetNotify();
    }
}
