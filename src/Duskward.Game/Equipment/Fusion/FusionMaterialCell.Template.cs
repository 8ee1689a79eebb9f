/*
 * Stacks the lock, the faint requirement and the item in one square; the requirement takes no
 * pointer, so it cannot catch a tap.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class FusionMaterialCell : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Box(
            ItemGrid.CellSide,
            ItemGrid.CellSide,
            ui.Socket(ui.Icon("icon_lock", 64).Tinted(Color.White.WithAlpha(.4f)).As(out _goLock)),
            ui.Part(out _bufferCell).Stretch(10).Having(new CanvasGroup { Alpha = .4f, TakesPointer = false }),
            ui.Part(out _itemCell).Stretch()
        );
}
