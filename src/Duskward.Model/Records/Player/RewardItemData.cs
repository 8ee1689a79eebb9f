using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Duskward.Model.Records;

/// <summary>One reward: an amount of an item or a currency.</summary>
public sealed class RewardItemData
{
    [JsonProperty("item_id")]
    public string itemId = "";
    public int quantity;

    [JsonConverter(typeof(StringEnumConverter))]
    public ItemRarity rarity;
    public string rank = "";

    public RewardItemData() { }

    public RewardItemData(string itemId, int quantity, ItemRarity rarity = ItemRarity.normal, string rank = "") =>
        (this.itemId, this.quantity, this.rarity, this.rank) = (itemId, quantity, rarity, rank);
}
