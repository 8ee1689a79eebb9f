using Newtonsoft.Json;

namespace Duskward.Model.Tables;

/// <summary>The main stat at one rarity: its value at level 1 and its gain per level.</summary>
public sealed class SkinStat
{
    public string rarity = "";

    [JsonProperty("base")]
    public int baseStat;

    [JsonProperty("up")]
    public int upStat;
}
