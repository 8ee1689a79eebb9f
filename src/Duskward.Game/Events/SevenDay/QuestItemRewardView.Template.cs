/*
 * Lays out the reward square: the items sit inside the tappable area, the texts and the notice dot
 * hang on its edges, and the hidden _fx box holds the rays to which RewardFx adds a Spinner.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class QuestItemRewardView : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Box(
            Size,
            Size,
            ui.Glow(250),
            ui.Box(Size, Size, ui.Glow(300, Theme.Gold), ui.Icon("rays", 270)).Hidden().As(out _fx),
            ui.Tappable(out _btnOpenChest, ui.Row(0, ui.On(out _imgReward, null, ui.Row(gap: 6)))),
            ui.Text(out _txtProcessTop, Theme.Caption).CenteredOn(Anchor.Top, 0, 28),
            ui.Text(out _txtProcessBottom, Theme.Caption).CenteredOn(Anchor.Bottom, 0, -28),
            ui.Dot(out _imgNoti).CenteredOn(Anchor.TopLeft, 8, -8)
        );
}
