/*
 * Builds a section heading as a violet plate with an outlined title stretched inside it.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class BattlePassTitleCellGroup : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Layer(
            ui.Background(Theme.Violet.Plate).Stretch(20, 0, 20, 0),
            ui.Text(out _title, Theme.Outlined(36)).Stretch(44, 4, 44, 4)
        );
}
