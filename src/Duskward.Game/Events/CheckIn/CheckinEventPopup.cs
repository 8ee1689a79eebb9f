// PENDING
namespace Duskward.Game.Events;

public sealed class CheckinEventPopup : BasePopup, ITemplate
{
    public void SetData(List<CheckInEventStreakData> streak, CheckInEventData record) { }

    public Node Build(Kit ui) => ui.Popup(this, tapOut: true);
}
