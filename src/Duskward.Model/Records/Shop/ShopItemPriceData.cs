using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>One way to pay for a shop entry.</summary>
public sealed class ShopItemPriceData
{
    public float price;
    public int discount;
    public string currency = "";

    /// <summary>How many boxes this price opens at once.</summary>
    [JsonProperty("open_time")]
    public int openTime;
}
