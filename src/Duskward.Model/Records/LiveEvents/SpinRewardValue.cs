namespace Duskward.Model.Records;

/// <summary>One slot of the wheel.</summary>
public sealed class SpinRewardValue
{
    public string spin_id = "";
    public RewardItemData reward = new();
    public bool is_limit;
}
