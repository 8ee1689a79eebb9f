/*
 * Lays out one slot of the pause menu, with icon and stars in one layer, _dataObj, so that SetData
 * can empty the slot and leave its frame standing.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class PauseItemMain : ITemplate
{
    public Node Build(Kit ui) =>
        ui.On(
            Theme.Inset,
            ui.Box(
                134,
                170,
                ui.Layer(
                        ui.Icon(out _weaponIcon, 108).At(Anchor.Top, 0, -12),
                        StarRow.Build(ui, out _stars, 24).At(Anchor.Bottom, 0, 16)
                    )
                    .As(out _dataObj)
            )
        );
}
