using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>What a watched rewarded video granted.</summary>
public sealed class RewardAdsResponse
{
    [JsonProperty("reward_data")]
    public List<ShopItemData> items = [];
}
