using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>What a monthly card gives: while it runs, at once and every day.</summary>
public sealed class MonthlyCardCustomData
{
    [JsonProperty("benefit")]
    public Dictionary<string, object?> dictBenefit = [];

    [JsonProperty("bundle_currency")]
    public Dictionary<string, int> purchasedReward = [];

    [JsonProperty("reward_daily")]
    public Dictionary<string, int> rewardDaily = [];
}
