using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Duskward.Model.Records;

/// <summary>An owned item, or a stack of a stackable one.</summary>
public sealed class InventoryItem
{
    [JsonProperty("item_id")]
    public string itemId = "";

    [JsonProperty("item_class"), JsonConverter(typeof(StringEnumConverter))]
    public ItemClass itemClass;

    [JsonProperty("display_name")]
    public string displayName = "";
    public int quantity;

    /// <summary>Tells two copies of one item apart.</summary>
    [JsonProperty("_id")]
    public string internalId = "";

    [JsonProperty("custom_data")]
    public InventoryCustomData data = new();
}
