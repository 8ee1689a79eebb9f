// PENDING
namespace Duskward.Game.Events;

public sealed class MissionCenterPopup : BasePopup, ITemplate
{
    public Node Build(Kit ui) => ui.Popup(this, tapOut: true);
}
