/*
 * Builds a tab as two stacked plates, each holding its own copy of the caption, so that ShowLook
 * changes plate and text together by switching one node.
 */
namespace Duskward.Game.UI;

public sealed partial class DynamicTextTabCell : ITemplate
{
    Node _enableObject = null!,
        _disableObject = null!,
        _lockObject = null!,
        _notiObject = null!;
    Label _txtEnable = null!,
        _txtDisable = null!;

    public Node Build(Kit ui)
    {
        var caption = Theme.Outlined(36);
        var cell = ui.Box(
            260,
            96,
            ui.Background(Theme.Dark.Plate)
                .With(ui.Text(out _txtDisable, caption.In(Theme.Lilac)).Stretch(12))
                .As(out _disableObject),
            ui.Background(Theme.Amber.Plate)
                .With(ui.Text(out _txtEnable, caption).Stretch(12))
                .Hidden()
                .As(out _enableObject),
            ui.Tappable(out var tab, ui.Layer()),
            ui.Icon("icon_lock", 48).CenteredOn(Anchor.BottomRight, -22, 18).Hidden().As(out _lockObject),
            // Out on the corner, clear of a caption that fills the tab, as "Day" over its number does.
            ui.Dot(out _notiObject).CenteredOn(Anchor.TopRight, -4, -4)
        );
        // BtnTab is a property, which cannot be an out argument, so a local takes the button
        // first. It must be set before OnCreate hooks its Clicked.
        BtnTab = tab;
        return cell;
    }
}
