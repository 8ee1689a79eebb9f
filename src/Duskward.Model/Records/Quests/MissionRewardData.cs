using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>What a mission granted.</summary>
public sealed class MissionRewardData
{
    [JsonProperty("rewards")]
    public List<RewardItemData> lsRewardData = [];
}
