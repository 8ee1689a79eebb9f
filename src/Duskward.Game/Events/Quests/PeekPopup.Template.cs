/*
 * Builds the bubble and its tail. The bubble starts at width 0, because PlaceOver can only work
 * out the width once the cells are in the row.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public abstract partial class PeekPopup : ITemplate
{
    public Node Build(Kit ui)
    {
        var popup = ui.Popup(
            this,
            tapOut: true,
            ui.On(Theme.Bubble, ui.Box(0, CellSize + 2 * Padding, ui.Row(Gap).As(out _rewardContainer)))
                .Named("Bubble")
                .Blocking()
                .As(out _main),
            ui.Picture("kit_tail").CenteredOn(Anchor.Center).As(out _tail)
        );
        (_tail.Pivot, blackBgImg.Alpha) = (Anchor.Bottom, 0);
        return popup;
    }
}
