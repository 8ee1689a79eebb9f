/*
 * Builds a dark plate with an amber one over it as the Highlight; the dark plate stays on, so
 * selecting a tab only shows the highlight and switches the button off.
 */
namespace Duskward.Game.UI;

public sealed partial class PopupDynamicTabCell : ITemplate
{
    Image _imgEnable = null!,
        _imgDisable = null!;

    public Node Build(Kit ui)
    {
        var cell = ui.Box(
            128,
            128,
            ui.Background(Theme.Dark.Plate).With(ui.Icon(out _imgDisable, 88).Tinted(Theme.Lilac)),
            ui.Background(Theme.Amber.Plate).With(ui.Icon(out _imgEnable, 104)).Hidden().As(out var highlight),
            ui.Tappable(out var tab, ui.Layer())
        );
        (BtnTab, Highlight) = (tab, highlight);
        return cell;
    }
}
