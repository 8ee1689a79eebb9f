/*
 * Maps each shop section to its JSON key, the same strings that ShopType holds. The daily section
 * has its own type because it carries an expiry time; the others share BoxShopData.
 */
using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The six sections of the shop.</summary>
public sealed class PlayerShopData
{
    [JsonProperty("daily_shop")]
    public DailyShopData DailyShop = new();

    [JsonProperty("box_shop")]
    public BoxShopData BoxShop = new();

    [JsonProperty("iap_gem")]
    public BoxShopData GemShop = new();

    [JsonProperty("iap_chapter")]
    public BoxShopData ChapterShop = new();

    [JsonProperty("gold_shop")]
    public BoxShopData GoldShop = new();

    [JsonProperty("box_shop_s")]
    public BoxShopData SBoxShop = new();
}
