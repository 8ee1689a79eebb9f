using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>A prize and the slot it came from.</summary>
public sealed class RewardItemSpinData
{
    [JsonProperty("item_id")]
    public string itemId = "";
    public int quantity;
    public ItemRarity rarity;
    public string rank = "";
    public string spin_id = "";
}
