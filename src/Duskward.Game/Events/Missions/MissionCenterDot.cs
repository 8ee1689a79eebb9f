using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>Lit by the backend's mission flag, and by the missions' popup as their claims change.</summary>
public sealed class MissionCenterDot : NoticeDot
{
    public override FeatureType Feature => FeatureType.MissionCenter;

    public override Task<Notice> Check(NoticeQuery query) => Task.FromResult<Notice>(query.Flags.MissionCenter);

    public override void Listen(SignalBus signals, Component screen, Action<Notice> show, Action recheck) =>
        signals.Subscribe<MissionCenterSignal>(screen, signal => show(signal.haveNotice));
}
