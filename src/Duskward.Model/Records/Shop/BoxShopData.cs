using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>A shop section and, for boxes, what they may hold.</summary>
public sealed class BoxShopData
{
    public List<ShopItemData> items = [];

    [JsonProperty("items_chance")]
    public List<InventoryItem> itemsChance = [];
}
