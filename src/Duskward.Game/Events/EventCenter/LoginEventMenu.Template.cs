/*
 * Puts the list of login days into the shared tab panel.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class LoginEventMenu
{
    public override Node Build(Kit ui) => BuildPanel(ui, ui.List(out _scroller, spacing: 20));
}
