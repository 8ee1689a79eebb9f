/*
 * Lays out the item's name, two rows of old and new values, and a line for the unlocked skill.
 * Both rows come from Change, which differs for them just in the title and the labels it hands
 * back.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class FusionGains : ITemplate
{
    static TextStyle Title => Theme.Outlined(34).In(Theme.Lilac).Left;

    public Node Build(Kit ui) =>
        ui.Panel(
                Theme.Panel,
                ui.Text(out _txtItemName, Theme.Heading),
                Change(ui, ui.Text("equipment_level_cap", Title), out _txtCurrentMaxLv, out _txtNewMaxLv),
                Change(ui, ui.Text(out _txtStatTitle, Title), out _txtCurrentStat, out _txtNewStat),
                ui.Text(out _txtRarityDesc, Theme.Plain(32, Theme.Gold)).Fill()
            )
            .Padded(36, 30)
            .Wide(660);

    /// <summary>
    /// The title takes the spare width while both value labels keep 110, so the numbers and arrows
    /// of the two rows line up.
    /// </summary>
    static Node Change(Kit ui, Node title, out Label before, out Label after) =>
        ui.Row(
                12,
                title.Flex(),
                ui.Text(out before, Theme.Value.Right).Wide(110),
                ui.Icon("icon_arrow_right", 44),
                ui.Text(out after, Theme.Value.In(Theme.Good).Left).Wide(110)
            )
            .Fill();
}
