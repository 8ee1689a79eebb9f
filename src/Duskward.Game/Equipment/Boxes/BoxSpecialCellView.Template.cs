/*
 * Puts the item on top, the count below it and the two buttons in the bottom corners. The buttons
 * overlap the ends of the pill, so the count is inset by 52 at both sides.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class BoxSpecialCellView : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Box(
            Size.X,
            Size.Y,
            ui.Part(out _item).Sized(168, 168).At(Anchor.Top),
            ui.On(Theme.Pill, ui.Box(170, 56, ui.Text(out _txtAmount, Theme.Value).Stretch(52, 0, 52, 0)))
                .At(Anchor.Bottom, 0, 12),
            ui.IconButton(out _btnRemove, "icon_minus", Theme.Red, 66).At(Anchor.BottomLeft),
            ui.IconButton(out _btnAdd, "icon_plus", Theme.Green, 66).At(Anchor.BottomRight)
        );
}
