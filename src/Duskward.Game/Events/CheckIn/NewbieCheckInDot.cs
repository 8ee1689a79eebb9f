using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>Lit by the backend's check-in flag, while a day of the check-in can be claimed.</summary>
public sealed class NewbieCheckInDot : NoticeDot
{
    public override FeatureType Feature => FeatureType.NewbieCheckin;

    public override Task<Notice> Check(NoticeQuery query) => Task.FromResult<Notice>(query.Flags.CheckinNewbie);
}
