/*
 * Sets a scrolling list into an inset panel for Quest7DayView to fill.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class Quest7DayView : ITemplate
{
    public Node Build(Kit ui) =>
        ui.On(Theme.Inset, ui.Box(0, 0, ui.List(out _scroller, spacing: 10, padding: 10).Stretch(14, 6, 14, 6)));
}
