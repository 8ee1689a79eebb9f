/*
 * Lays a hidden shade with a check mark over the base cell.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class ClaimableItemRewardView
{
    public override Node Build(Kit ui) =>
        base.Build(ui).With(ui.Shade(ui.Icon("icon_check", 80)).Hidden().As(out _claimedReward));
}
