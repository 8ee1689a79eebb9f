using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Duskward.Model.Records;

/// <summary>One entry of the bag.</summary>
public sealed class BagItem
{
    /// <summary>The entry is new since the player last tapped it.</summary>
    [JsonIgnore]
    public bool Notice;

    [JsonProperty("quantity")]
    public int Quantity;

    [JsonProperty("item_id")]
    public string ItemId = "";

    [JsonProperty("item_class"), JsonConverter(typeof(StringEnumConverter))]
    public ItemClass ItemClass;

    [JsonProperty("display_name")]
    public string DisplayName = "";

    [JsonProperty("custom_data")]
    public CustomDataBag CustomDataBag = new();
}
