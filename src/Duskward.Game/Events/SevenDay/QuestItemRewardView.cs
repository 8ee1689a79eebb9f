namespace Duskward.Game.Events;

/// <summary>A milestone drawn as the items that it gives.</summary>
public sealed class QuestItemRewardView : QuestRewardView, ITemplate
{
    const float Size = 124;
    const float TIME_ROTATE = 6;

    readonly List<ClaimableItemRewardView> _lsClaimableItemReward = [];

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

    public override void Setup(QuestProcessData data, bool isLaidOnTop)
    {
        foreach (var reward in data.reward.Skip(_lsClaimableItemReward.Count))
        {
            var cell = Instantiate<ClaimableItemRewardView>(_imgReward);
            cell.Node.Sized(Size, Size);
            cell.SetData(reward.itemId, reward.rarity, quantity: 1, reward.rank);
            _lsClaimableItemReward.Add(cell);
        }
        base.Setup(data, isLaidOnTop);
    }

    protected override void OnRewardOpen() => MarkClaimed(true);

    protected override void OnRewardClose() => MarkClaimed(false);

    protected override void RewardFx() => _fx.Add(new Spinner(360 / TIME_ROTATE));

    void MarkClaimed(bool isClaimed) => _lsClaimableItemReward.ForEach(cell => cell.SetEnableClaimedReward(isClaimed));
}
