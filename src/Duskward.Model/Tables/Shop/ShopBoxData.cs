/*
 * One row is one offer, and several may name the same box; ShopSettings.ManyBoxes compares their
 * quantities to find the largest opening.
 */
using Newtonsoft.Json;

namespace Duskward.Model.Tables;

/// <summary>An offer of boxes, for gems or for keys.</summary>
public sealed class ShopBoxData
{
    public string id = "";
    public string box = "";

    [JsonProperty("quantity_box")]
    public int quantity;

    [JsonProperty("price_gem")]
    public int priceGem;

    [JsonProperty("key_gold")]
    public int keyGold;

    [JsonProperty("key_silver")]
    public int keySilver;

    [JsonProperty("watch_ads/4h")]
    public int watchAds;
}
