using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>Lit by the backend's newbie flag; the quests' popup lights it, and takes the button away once they end.</summary>
public sealed class SevenDayDot : NoticeDot
{
    public override FeatureType Feature => FeatureType.Quest7Day;

    public override Task<Notice> Check(NoticeQuery query) => Task.FromResult<Notice>(query.Flags.QuestNewbie);

    public override void Listen(SignalBus signals, Component screen, Action<Notice> show, Action recheck) =>
        signals.Subscribe<UpdateQuest7DaySignal>(screen, signal => show(new(signal.haveNotice, !signal.isExpired)));
}
