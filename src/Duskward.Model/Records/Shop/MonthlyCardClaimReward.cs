using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>What a monthly card's daily claim granted.</summary>
public sealed class MonthlyCardClaimReward
{
    [JsonProperty("reward")]
    public RewardItemData rewardData = new();
}
