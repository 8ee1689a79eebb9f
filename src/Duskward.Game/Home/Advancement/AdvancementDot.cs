using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>Lit by the backend's advancement flag; asked again at each level the player gains. Offline it says so.</summary>
public sealed class AdvancementDot(RequestFlow requests) : NoticeDot
{
    public override FeatureType Feature => FeatureType.Advancement;

    public override Task<Notice> Check(NoticeQuery query) =>
        Task.FromResult(
            requests.CheckOnline(query.Screen, LocalizedKey.NO_INTERNET) ? query.Flags.Advancement : Notice.Unchanged
        );

    public override void Listen(SignalBus signals, Component screen, Action<Notice> show, Action recheck) =>
        signals.Subscribe<UpdateLevelSignal>(screen, recheck);
}
