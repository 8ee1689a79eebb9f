using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Duskward.Model.Records;

/// <summary>The state of one owned item.</summary>
public sealed class InventoryCustomData
{
    public int level;

    [JsonProperty("max_level")]
    public int maxLevel;

    [JsonConverter(typeof(StringEnumConverter))]
    public ItemRarity rarity;

    [JsonProperty("base_rariry"), JsonConverter(typeof(StringEnumConverter))]
    public ItemRarity baseRarity;

    [JsonProperty("fusion_info")]
    public FusionInfo fusionInfo = new();

    [JsonProperty("can_downgrade")]
    public bool canDowngrade;
    public string? rank;

    /// <summary>Names one copy of a material on the fusion screen, and is the client's own.</summary>
    public string? materialUniqueId;
}
