using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The items that a box from the bag granted.</summary>
public sealed class OpenSpecialBoxResponse
{
    [JsonProperty("grant_item")]
    public List<InventoryItem> reward = [];
}
