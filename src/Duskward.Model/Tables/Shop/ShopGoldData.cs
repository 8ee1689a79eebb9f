using Newtonsoft.Json;

namespace Duskward.Model.Tables;

/// <summary>An offer of some hours of patrol gold.</summary>
public sealed class ShopGoldData
{
    public string id = "";

    [JsonProperty("price_gem")]
    public int priceGem;

    [JsonProperty("hour_patrol")]
    public int hourPatrol;
}
