using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>Today's offers and when they end.</summary>
public sealed class DailyShopData
{
    [JsonProperty("expired_time")]
    public long tsExpiredTime;
    public List<ShopItemData> items = [];
}
