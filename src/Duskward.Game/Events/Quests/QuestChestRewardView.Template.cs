/*
 * Stacks glow, tappable chest, two number labels and notice dot in one square, filling the fields
 * that QuestRewardView works with. The glow starts hidden, and CanReward reads its active state,
 * so nothing is claimable before Setup.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class QuestChestRewardView : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Box(
            Size,
            Size,
            ui.Box(Size, Size, ui.Glow(300, Theme.Gold), ui.Rays(250)).Hidden().As(out _fx),
            ui.Tappable(out _btnOpenChest, ui.Box(Size, Size, ui.Icon(out _imgReward, Size, Quest7Day.CHEST_CLOSE))),
            ui.Text(out _txtProcessTop, Theme.Caption).CenteredOn(Anchor.Top, 0, 24),
            ui.Text(out _txtProcessBottom, Theme.Caption).CenteredOn(Anchor.Bottom, 0, -24),
            ui.Dot(out _imgNoti).CenteredOn(Anchor.TopRight, -16, -24)
        );
}
