using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>A summary of the patrol.</summary>
public sealed class PlayerPatrolData
{
    public int time;

    [JsonProperty("GL")]
    public int gold;
    public int exp;

    [JsonProperty("item_random")]
    public int itemRandom;

    [JsonProperty("design_random")]
    public int designRandom;

    [JsonProperty("is_quick_claim")]
    public bool isQuickClaim;

    [JsonProperty("gold_per_hour")]
    public int goldPerHour;

    [JsonProperty("exp_per_hour")]
    public int expPerHour;

    [JsonProperty("max_time")]
    public int maxTime;
}
