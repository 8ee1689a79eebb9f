using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Duskward.Model.Records;

/// <summary>What fusing an item to its next rarity takes.</summary>
public sealed class FusionInfo
{
    [JsonProperty("quantity_require")]
    public int quantityRequire;

    [JsonProperty("same_item")]
    public bool isSameItem;

    [JsonProperty("rarity_require"), JsonConverter(typeof(StringEnumConverter))]
    public ItemRarity rarityRequire;
}
