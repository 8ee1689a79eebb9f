namespace Duskward.Model.Records;

/// <summary>What the spins won.</summary>
public sealed class SpinRewardResult
{
    public List<RewardItemSpinData> list_reward = [];
}
