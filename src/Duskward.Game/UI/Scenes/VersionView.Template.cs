/*
 * Builds the loading texts as one bottom row, hidden until Show fills it, and keeps the report
 * button beside that row rather than in it, so Hide leaves the button showing.
 */
using Duskward.Game.Services;

namespace Duskward.Game.UI;

public sealed partial class VersionView : ITemplate
{
    Node _texts = null!;
    Label _txtVersion = null!;
    Label _txtDeviceId = null!;
    ReportBug _reportBug = null!;

    public Node Build(Kit ui)
    {
        var small = Theme.Plain(26, Theme.Lilac.WithAlpha(.7f)) with { Wrap = false };
        return ui.Layer(
            ui.Row(0, ui.Text(out _txtDeviceId, small), ui.Spring(), ui.Text(out _txtVersion, small))
                .DockBottom(inset: 28, sides: 36)
                .As(out _texts)
                .Hidden(),
            ui.Part(out _reportBug)
        );
    }
}
