/*
 * Stretches the item cell over a square and centres the new-item dot near its top left corner.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class BagCell : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Box(Size, Size, ui.Part(out _cell).Stretch(), ui.Dot(out _imgNotice).CenteredOn(Anchor.TopLeft, 12, -12));
}
