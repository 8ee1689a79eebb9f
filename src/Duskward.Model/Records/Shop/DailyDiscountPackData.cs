/*
 * Maps one discount pack to its JSON keys, and a key that is absent leaves the default set here.
 */
using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>One discount pack.</summary>
public sealed class DailyDiscountPackData
{
    [JsonProperty("item_id")]
    public string itemId = "";

    [JsonProperty("item_class")]
    public string itemClass = "";

    [JsonProperty("custom_data")]
    public DailyDiscountCustomData customData = new();
    public int quantity;

    [JsonProperty("claim_free")]
    public int claimFree;

    [JsonProperty("claim_by_ads")]
    public int claimByAds;

    [JsonProperty("claim_by_ads_after")]
    public int claimByAdsAfter;

    /// <summary>
    /// DailyDiscountResponse.IsNeedNotify counts the pack only while this is false and claimByAds
    /// is above 0.
    /// </summary>
    [JsonProperty("is_claim")]
    public bool isClaim;

    [JsonProperty("item_price")]
    public List<ShopItemPriceData> itemPrice = [];
    public string shop = "";
}
