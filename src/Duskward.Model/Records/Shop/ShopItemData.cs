/*
 * Serves both as an offer in a shop section and as a granted item in PurchaseItemResponse and
 * IAPValidateResponse. Keys that the JSON leaves out keep the defaults set here.
 */
using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>One shop entry, or one granted reward.</summary>
public sealed class ShopItemData
{
    [JsonProperty("item_id")]
    public string itemId = "";

    [JsonProperty("item_class")]
    public string itemClass = "";

    [JsonProperty("display_name")]
    public string displayName = "";
    public int quantity;

    [JsonProperty("claim_free")]
    public int claimFree;

    [JsonProperty("claim_by_ads")]
    public int claimByAds;

    [JsonProperty("claim_by_ads_after")]
    public int claimByAdsAfter;

    [JsonProperty("is_purchased")]
    public bool isPurchased;

    /// <summary>
    /// Each entry is a separate way to pay, with its own currency, discount and openTime.
    /// </summary>
    [JsonProperty("item_price")]
    public List<ShopItemPriceData> itemPrice = [];

    [JsonProperty("custom_data")]
    public ShopItemCustomData customData = new();

    [JsonProperty("next_refresh_timestamp")]
    public long tsNextRefresh;
}
