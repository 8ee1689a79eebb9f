/*
 * Splits the grants of a purchase in two: items as a list of entries, currencies as whole amounts
 * by key.
 */
using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>What a store purchase granted.</summary>
public sealed class IAPValidateResponse
{
    [JsonProperty("grant_items")]
    public List<ShopItemData> grantItems = [];

    [JsonProperty("grant_currency")]
    public Dictionary<string, int> grantCurrency = [];
}
