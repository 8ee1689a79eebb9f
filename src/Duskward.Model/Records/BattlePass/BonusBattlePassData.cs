using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The chest at the end of the pass.</summary>
public sealed class BonusBattlePassData
{
    [JsonProperty("id")]
    public string Id = "";

    [JsonProperty("level")]
    public int Level;

    [JsonProperty("free")]
    public BattlePassPack Free = new();
}
