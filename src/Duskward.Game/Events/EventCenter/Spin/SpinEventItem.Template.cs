/*
 * Stacks the wedge's background, quantity, prize icon and limit badge at growing heights above a
 * box of zero size, so that turning the box swings them all around that one point.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class SpinEventItem : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Box(
            0,
            0,
            ui.Picture(out _rewardBg, "spin_better").At(Anchor.Bottom, 0, -6),
            ui.Icon(out _rewardImg, 132).CenteredOn(Anchor.Center, 0, 272),
            ui.Text(out _quantityTxt, Theme.Value).Wide(130).CenteredOn(Anchor.Center, 0, 188),
            ui.On(Theme.Red.Plate, ui.Row(0, ui.Text("spin_limited", Theme.Outlined(26))).Padded(12, 0).Sized(150, 46))
                .CenteredOn(Anchor.Center, 0, 346)
                .As(out _imgLimit)
        );
}
