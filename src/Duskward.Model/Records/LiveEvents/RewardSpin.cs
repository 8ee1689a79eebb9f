namespace Duskward.Model.Records;

/// <summary>The reward for filling the spin bar.</summary>
public sealed class RewardSpin
{
    public string reward_id = "";
    public int spin_count;
}
