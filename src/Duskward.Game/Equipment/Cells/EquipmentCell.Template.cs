/*
 * Builds a square of ItemGrid.CellSide that stacks the tinted slot icon, the item cell and the
 * level-up arrow; the last two start hidden, so the silhouette shows before any data arrives.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class EquipmentCell : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Box(
            ItemGrid.CellSide,
            ItemGrid.CellSide,
            ui.Socket(ui.Icon(slot.ToString(), 116).Tinted(Color.White.WithAlpha(.45f))).As(out _defaultCell),
            ui.Part(out _itemCell).Stretch().Hidden(),
            ui.Icon("icon_arrow_up", 64)
                .CenteredOn(Anchor.Right, -4, 4)
                .Having(new ZoomObject(.88f, 1.1f, .4f))
                .Named("LevelUpHint")
                .Hidden()
                .As(out _goLevelUp)
        );
}
