using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>What claiming a trial's reward granted.</summary>
public sealed class TrialReceiveRewardData
{
    [JsonProperty("reward")]
    public List<Item> lsItem = [];
}
