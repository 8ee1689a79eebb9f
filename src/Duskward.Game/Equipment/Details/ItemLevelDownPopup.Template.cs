/*
 * Lays out the popup as one column: two tabs, the enlarged item, the refund panel, the description
 * and the action buttons. The panel holds both the row of results and the text that says why there
 * are none, and the popup's code shows one or the other. The downgrade button starts hidden, in
 * keeping with level-down as the default tab.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class ItemLevelDownPopup : ITemplate
{
    Label _txtTitle = null!,
        _txtDesc = null!,
        _txtInfo = null!;
    /// <summary>
    /// _mainItemCell shows the item as it is, _downItemCell as it would be afterwards.
    /// </summary>
    InventoryCell _mainItemCell = null!,
        _downItemCell = null!;
    /// <summary>
    /// These are switched on one by one for amounts above 0, so a visible row has from one to four
    /// cells.
    /// </summary>
    RewardItemCell _returnItemCell = null!,
        _goldCell = null!,
        _designCell = null!;
    DynamicTextTabCell _tabLevelDown = null!,
        _tabDowngrade = null!;
    DynamicTabGroup _tabGroup = null!;
    MyButton _btnLevelDown = null!,
        _btnDowngrade = null!;
    Node _results = null!;

    /// <summary>
    /// The item and the panel are untouchable because their cells come with buttons but serve only
    /// as pictures here.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            ui.Text(out _txtTitle, Theme.Title),
            ui.Column(
                24,
                ui.Row(
                        16,
                        ui.Part(out _tabLevelDown).Named("TabLevelDown").Flex(),
                        ui.Part(out _tabDowngrade).Named("TabDowngrade").Flex()
                    )
                    .Fill()
                    .Having(out _tabGroup),
                ui.Box(260, 250, ui.Glow(460), ui.Part(out _mainItemCell).Scaled(1.35f)).Untouchable(),
                ui.Divider("refund"),
                ui.Panel(
                        Theme.Inset,
                        ui.Row(
                                28,
                                ui.Part(out _downItemCell),
                                ui.Part(out _returnItemCell),
                                ui.Part(out _goldCell),
                                ui.Part(out _designCell)
                            )
                            .Named("Refund")
                            .As(out _results),
                        ui.Text(out _txtInfo, Theme.Body)
                    )
                    .Tall(230)
                    .Fill()
                    .Untouchable(),
                ui.Box(0, 100, ui.Text(out _txtDesc, Theme.Plain(32, Theme.Lilac)).Stretch()).Fill(),
                ui.Button(out _btnLevelDown, Theme.Primary, "title_level_down"),
                ui.Button(out _btnDowngrade, Theme.Primary, "title_downgrade").Hidden()
            )
        );
}
