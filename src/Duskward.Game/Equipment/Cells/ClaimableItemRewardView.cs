namespace Duskward.Game.Equipment;

/// <summary>A reward cell that can be ticked off.</summary>
public sealed partial class ClaimableItemRewardView : RewardItemCell
{
    Node _claimedReward = null!;

    public bool IsClaimed => _claimedReward.ActiveSelf;

    public void SetEnableClaimedReward(bool enable) => _claimedReward.SetActive(enable);
}
