namespace Duskward.Model.Records;

/// <summary>What the spin bar granted.</summary>
public sealed class SpinRewardClaim
{
    public List<RewardItemData> reward_data = [];
}
