/*
 * Carries one granted reward from JSON; custom data stays null when the reply has none, so check
 * it before use.
 */
using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>One reward granted by the pass.</summary>
public sealed class BattlePassReward
{
    [JsonProperty("item_id")]
    public string ItemId = "";

    [JsonProperty("quantity")]
    public int Quantity;

    [JsonProperty("item_class")]
    public ItemClass ItemClass;

    [JsonProperty("custom_data")]
    public InventoryCustomData? CustomData;
}
