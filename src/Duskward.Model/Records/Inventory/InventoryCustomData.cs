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

    /// <summary>Null for what cannot be fused.</summary>
    [JsonProperty("fusion_info", NullValueHandling = NullValueHandling.Ignore)]
    public FusionInfo? fusionInfo;

    [JsonProperty("can_downgrade")]
    public bool canDowngrade;
    public string? rank;

    /// <summary>Names one copy of a material on the fusion screen, and is the client's own.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public string? materialUniqueId;
}
