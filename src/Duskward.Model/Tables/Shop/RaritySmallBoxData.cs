using Duskward.Model.Records;
using Newtonsoft.Json;

namespace Duskward.Model.Tables;

/// <summary>The chance of a rarity, as a fraction.</summary>
public sealed class RaritySmallBoxData
{
    [JsonProperty("rarity")]
    public ItemRarity Rarity;

    [JsonProperty("rate")]
    public float Rate;
}
