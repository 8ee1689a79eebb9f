namespace Duskward.Model.Records;

/// <summary>What a trade granted.</summary>
public sealed class TradeReward
{
    public List<RewardItemData> list_reward = [];
}
