using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The discount packs of one period.</summary>
public sealed class DailyDiscountResponse
{
    [JsonProperty("shop_daily_discount")]
    public List<DailyDiscountPackData> shop = [];

    [JsonProperty("next_refresh")]
    public long tsNextRefresh;

    /// <summary>Whether a pack is waiting to be claimed for a rewarded video.</summary>
    public bool IsNeedNotify() => shop.Any(pack => pack.claimByAds > 0 && !pack.isClaim);
}
