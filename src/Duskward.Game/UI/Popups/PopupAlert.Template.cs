/*
 * Builds a hidden panel inside a visible layer, so the alert's routine can switch the panel alone.
 */
namespace Duskward.Game.UI;

public sealed partial class PopupAlert : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Layer(ui.Panel(Theme.Panel, ui.Text(out _alertTxt, Theme.Body)).Hidden().As(out _body));
}
