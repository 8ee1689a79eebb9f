using Duskward.Model.Records;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Duskward.Model.Tables;

/// <summary>The level cap of a rarity and what fusing beyond it takes.</summary>
public sealed class FusionSettingData
{
    [JsonConverter(typeof(StringEnumConverter))]
    public ItemRarity rarity;

    [JsonProperty("level_max")]
    public int maxLevel;

    [JsonProperty("quantity_require")]
    public int quantityRequire;

    [JsonProperty("rarity_require"), JsonConverter(typeof(StringEnumConverter))]
    public ItemRarity rarityRequire;

    [JsonProperty("rarity_same")]
    public bool raritySame;
}
