/*
 * Lays out a title above a paper panel and keeps both labels for SetData to fill.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class PagePopup : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            ui.Text(out _txtTitle, Theme.Title),
            ui.Panel(Theme.Paper, ui.Text(out _txtPage, Theme.OnPaper with { Size = 36 })).Padded(48, 56)
        );
}
