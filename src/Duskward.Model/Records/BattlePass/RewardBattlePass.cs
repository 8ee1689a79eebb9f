using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The free and the two premium rewards of a pass level.</summary>
public sealed class RewardBattlePass
{
    [JsonProperty("free")]
    public BattlePassPack Free = new();

    [JsonProperty("premium_1")]
    public BattlePassPack Premium_Pack_1 = new();

    [JsonProperty("premium_2")]
    public BattlePassPack Premium_Pack_2 = new();
}
