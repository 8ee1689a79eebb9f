// PENDING
namespace Duskward.Game.Home;

public sealed class PatrolPopup : BasePopup, ITemplate
{
    public Action? OnClaimPatrol { get; set; }

    public Node Build(Kit ui) => ui.Popup(this, tapOut: true);
}
