using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Duskward.Model.Records;

/// <summary>A drop that a box guarantees within a number of openings.</summary>
public sealed class ShopGuaranteeData
{
    [JsonProperty("open_time")]
    public int openTime;

    [JsonConverter(typeof(StringEnumConverter))]
    public ItemRarity rarity;

    [JsonProperty("rank_item")]
    public string rankItem = "";
}
