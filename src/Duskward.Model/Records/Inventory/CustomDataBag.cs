using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Duskward.Model.Records;

/// <summary>How a bag entry is shown; for a box, the rarity and rank of what it gives.</summary>
public sealed class CustomDataBag
{
    [JsonConverter(typeof(StringEnumConverter))]
    public ItemRarity rarity;

    [JsonProperty("rank")]
    public string Rank = "";

    [JsonProperty("target_class")]
    public string TargetClass = "";

    [JsonProperty("base_rariry"), JsonConverter(typeof(StringEnumConverter))]
    public ItemRarity BaseRarity;
}
