/*
 * Lays the mission list into the tab panel and adds the two balances.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class MissionEventMenu
{
    public override Node Build(Kit ui) =>
        BuildPanel(ui, ui.List(out _scroller, spacing: 16))
            .With(Balances(ui, ui.Part(out _ticket), ui.Part(out _currency)).As(out _balances));
}
