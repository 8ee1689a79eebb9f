/*
 * Builds the dialog; the sheet part comes first because it supplies the title.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class ShowEquipmentInfoPopup : ITemplate
{
    public Node Build(Kit ui)
    {
        var sheet = ui.Part(out _sheet);
        return ui.Dialog(this, _sheet.Title(ui), sheet);
    }
}
