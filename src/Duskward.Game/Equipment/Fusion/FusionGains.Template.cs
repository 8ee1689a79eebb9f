using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class FusionGains : ITemplate
{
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
}
