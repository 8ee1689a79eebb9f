/*
 * Holds the extras of a shop entry; an absent key leaves 0, empty text or an empty list.
 */
using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The extras of a shop entry.</summary>
public sealed class ShopItemCustomData
{
    /// <summary>
    /// Kept as text, whereas ShopGuaranteeData parses its rarity into ItemRarity.
    /// </summary>
    public string rarity = "";

    [JsonProperty("hour_patrol")]
    public int hourPatrol;
    public int amount;

    [JsonProperty("guarantee_open_time")]
    public List<ShopGuaranteeData> guaranteeData = [];
    public string rank = "";
}
