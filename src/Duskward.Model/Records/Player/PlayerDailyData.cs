using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>What the player is offered today.</summary>
public sealed class PlayerDailyData
{
    [JsonProperty("daily_shop")]
    public DailyShopData dailyShop = new();
}
