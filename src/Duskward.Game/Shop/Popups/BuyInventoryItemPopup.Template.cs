/*
 * Adds the buy button below the inherited actions, which are built but hidden.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class BuyInventoryItemPopup
{
    protected override Node BuildActions(Kit ui) => ui.Column(0, base.BuildActions(ui).Hidden(), ui.Part(out _buy));
}
