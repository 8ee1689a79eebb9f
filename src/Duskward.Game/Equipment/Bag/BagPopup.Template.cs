/*
 * Builds the dialog: a row of tabs above three bodies that share one box, of which only the last
 * starts visible. BagPopup switches between them by index.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class BagPopup : ITemplate
{
    /// <summary>
    /// The order is a contract: index 0 is consumables, 1 items and 2 all, here, in _lsMenu, and in
    /// the Notices and loaded lists of BagPopup. One tab cell is made for each key.
    /// </summary>
    static readonly string[] TabKeys = ["bag_tab_consumables", "bag_tab_items", "bag_tab_all"];

    readonly BagMenu[] _lsMenu = [new("bag_empty_consumables"), new("bag_empty_items"), new("bag_empty_all")];

    DynamicTextTabCell[] _lsTabCell = [];
    DynamicTabGroup _tabGroup = null!;

    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            "bag_title",
            ui.Column(
                20,
                ui.Row(12, [.. ui.Parts(out _lsTabCell, TabKeys.Length).Select(tab => tab.Named("Tab").Flex())])
                    .Fill()
                    .Having(out _tabGroup),
                ui.On(
                        Theme.Inset,
                        ui.Box(
                            0,
                            4 * BagCellGroup.Height + 40,
                            ui.Part(_lsMenu[0]).Named("ConsumeBody").Hidden(),
                            ui.Part(_lsMenu[1]).Named("ItemBody").Hidden(),
                            ui.Part(_lsMenu[2]).Named("AllBody")
                        )
                    )
                    .Fill()
            )
        );
}
