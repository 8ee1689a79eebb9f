namespace Duskward.Game.Equipment;

/// <summary>A reward cell that can be ticked off.</summary>
public sealed class ClaimableItemRewardView : RewardItemCell
{
    Node _claimedReward = null!;

    public bool IsClaimed => _claimedReward.ActiveSelf;

    public override Node Build(Kit ui) =>
        base.Build(ui).With(ui.Shade(ui.Icon("icon_check", 80)).Hidden().As(out _claimedReward));

    public void SetEnableClaimedReward(bool enable) => _claimedReward.SetActive(enable);
}
