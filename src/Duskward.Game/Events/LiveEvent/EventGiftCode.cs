// PENDING
namespace Duskward.Game.Events;

public sealed class EventGiftCode : BasePopup, ITemplate
{
    public Node Build(Kit ui) => ui.Popup(this, tapOut: true);
}
