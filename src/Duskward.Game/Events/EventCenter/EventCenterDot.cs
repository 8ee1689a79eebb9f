using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>Lit by the backend's event flag. The event's button has no lock of its own: it follows the event.</summary>
public sealed class EventCenterDot : NoticeDot
{
    public override FeatureType Feature => FeatureType.Event;

    public override bool IsGated => false;

    public override Task<Notice> Check(NoticeQuery query) => Task.FromResult<Notice>(query.Flags.EventCenter);
}
