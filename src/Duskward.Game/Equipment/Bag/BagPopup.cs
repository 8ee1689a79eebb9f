// PENDING
namespace Duskward.Game.Equipment;

public sealed class BagPopup : BasePopup, ITemplate
{
    public Node Build(Kit ui) => ui.Popup(this, tapOut: true);
}
