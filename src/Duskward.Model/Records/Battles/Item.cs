using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>An amount of an item.</summary>
public sealed class Item
{
    [JsonProperty("item_id")]
    public string itemId = "";
    public int quantity;
}
