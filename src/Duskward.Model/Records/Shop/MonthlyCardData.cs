/*
 * Joins a card's offer with the player's state: whether it is bought, claimed and when it expires.
 * What the card gives sits in customData.
 */
using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>A monthly card and the player's standing with it.</summary>
public sealed class MonthlyCardData
{
    [JsonProperty("item_id")]
    public string id = "";

    [JsonProperty("display_name")]
    public string displayName = "";

    [JsonProperty("custom_data")]
    public MonthlyCardCustomData customData = new();
    public int quantity;

    [JsonProperty("claim_free")]
    public int claimFree;

    [JsonProperty("claim_by_ads")]
    public int claimByAds;

    [JsonProperty("claim_by_ads_after")]
    public int claimByAdsAfter;
    public string shop = "";

    [JsonProperty("is_claim")]
    public bool isClaim;

    [JsonProperty("is_purchase")]
    public bool isPurchase;

    /// <summary>
    /// Stays 0 when the JSON has no such key, so 0 does not by itself prove that an expiry was
    /// sent.
    /// </summary>
    [JsonProperty("expire_time")]
    public long expireTime;

    [JsonProperty("claim_times")]
    public int claimTimes;
}
