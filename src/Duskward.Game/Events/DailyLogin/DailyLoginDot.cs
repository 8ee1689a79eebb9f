using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>
/// Lit while a day or a step of the daily rewards can be claimed. The record is fetched while none is held or the held
/// one has reached its reset, and the daily rewards' popup lights the dot as its claims change.
/// </summary>
public sealed class DailyLoginDot(GameManager game, ServiceManager services) : NoticeDot
{
    public override FeatureType Feature => FeatureType.DailyReward;

    public override async Task<Notice> Check(NoticeQuery query)
    {
        if (game.DailyLoginData is not { } held || held.refresh_timestamp <= game.AdminData.EstimatedServerTime)
            game.DailyLoginData = await services.PlayerService.GetDailyLoginData() ?? game.DailyLoginData;
        var data = game.DailyLoginData;
        return data?.daily_checkin.Concat(data.daily_process).Any(day => day is { can_claim: true, is_claim: false })
            == true;
    }

    public override void Listen(SignalBus signals, Component screen, Action<Notice> show, Action recheck) =>
        signals.Subscribe<DailyLoginSignal>(screen, signal => show(signal.haveNotice));
}
