using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>One level of the pass.</summary>
public sealed class BattlePassData
{
    /// <summary>The kind of row, set by the pass screen.</summary>
    public BattlePassType BattlePassType;

    [JsonProperty("level")]
    public int Level;

    [JsonProperty("id")]
    public string Id = "";

    [JsonProperty("rewards")]
    public RewardBattlePass RewardBattlePass = new();
}
