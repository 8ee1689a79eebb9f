using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>Lit by the backend's newbie flag.</summary>
public sealed class NewbieCheckInDot : NoticeDot
{
    public override FeatureType Feature => FeatureType.NewbieCheckin;

    public override Task<Notice> Check(NoticeQuery query) => Task.FromResult<Notice>(query.Flags.QuestNewbie);
}
