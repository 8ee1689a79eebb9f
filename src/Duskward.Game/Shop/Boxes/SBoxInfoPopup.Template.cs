/*
 * Lays out the dialog; the sheet is made first because the dialog's title comes from it.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class SBoxInfoPopup : ITemplate
{
    public Node Build(Kit ui)
    {
        var sheet = ui.Part(out _sheet);
        return ui.Dialog(
            this,
            _sheet.Title(ui),
            ui.Column(gap: 32, ui.Grid(6, 14).Named("Tabs").Having(out _tabGroup), sheet)
        );
    }
}
