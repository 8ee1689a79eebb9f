namespace Duskward.Model.Records;

/// <summary>The wheel's slots, its ticket price and the reward of its bar.</summary>
public sealed class SpinRewardData
{
    public TicketPurchase ticket = new();
    public List<RewardSpin> reward_spin = [];
    public List<SpinRewardValue> reward_data = [];
}
