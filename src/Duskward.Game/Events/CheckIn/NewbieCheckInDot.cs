using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>Lit by the backend's newbie flag, the one that the 7-day quests' dot reads too.</summary>
public sealed class NewbieCheckInDot : NoticeDot
{
    public override FeatureType Feature => FeatureType.NewbieCheckin;

    public override Task<Notice> Check(NoticeQuery query) => Task.FromResult<Notice>(query.Flags.QuestNewbie);
}
