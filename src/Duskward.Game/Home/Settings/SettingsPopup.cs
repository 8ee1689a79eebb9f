// PENDING
namespace Duskward.Game.Home;

public sealed class SettingsPopup : BasePopup, ITemplate
{
    public Node Build(Kit ui) => ui.Popup(this, tapOut: true);
}
