using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>Lit while the bag holds something new. Only the bag's own signal asks, not the home screen's passes.</summary>
public sealed class BagDot(GameManager game) : NoticeDot
{
    public override FeatureType Feature => FeatureType.Bag;

    public override bool IsInPass => false;

    public override Task<Notice> Check(NoticeQuery query) =>
        Task.FromResult<Notice>(game.DictTabAll.Count + game.DictTabConsume.Count + game.DictTabItem.Count > 0);

    public override void Listen(SignalBus signals, Component screen, Action<Notice> show, Action recheck) =>
        signals.Subscribe<CheckBagNotiSignal>(screen, recheck);
}
