/*
 * Its quantities count alongside those of ShopBoxData when ShopSettings.ManyBoxes seeks a box's
 * largest offer.
 */
using Newtonsoft.Json;

namespace Duskward.Model.Tables;

/// <summary>An offer of S boxes.</summary>
public sealed class ShopSData
{
    public string id = "";
    public string box = "";

    [JsonProperty("quantity_box")]
    public int quantity;

    [JsonProperty("price_gem")]
    public int priceGem;
}
