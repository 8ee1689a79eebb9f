using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>
/// Read from the quests themselves, which also tell whether their button shows. The button follows its quests
/// rather than its feature rule, and is there from the first day, so the dot is asked whatever the
/// rule says; the quests' popup lights it too, and the button goes once they end.
/// </summary>
public sealed class SevenDayDot(GameManager game, ServiceManager services, IPlatform platform) : NoticeDot
{
    public override FeatureType Feature => FeatureType.Quest7Day;

    public override bool IsGated => false;

    public override async Task<Notice> Check(NoticeQuery query)
    {
        if (!platform.IsNetworkReachable || await services.PlayerService.GetQuest7Day() is not { } quests)
            return Notice.Unchanged;
        return quests.IsSevenDayOverAt(game.AdminData.EstimatedServerTime) switch
        {
            true => new Notice(IsLit: null, IsShown: false),
            false => new Notice(quests.CheckQuest7DayHaveNotice(), IsShown: true),
            null => new Notice(quests.CheckQuest7DayHaveNotice()),
        };
    }

    public override void Listen(SignalBus signals, Component screen, Action<Notice> show, Action recheck) =>
        signals.Subscribe<UpdateQuest7DaySignal>(screen, signal => show(new(signal.haveNotice, !signal.isExpired)));
}
