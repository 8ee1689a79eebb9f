using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The two ways to buy stamina.</summary>
public sealed class StaminaPurchaseData
{
    [JsonProperty("purchase_stamina")]
    public StaminaPurchaseInfo purchaseData = new();

    [JsonProperty("watch_ads")]
    public StaminaPurchaseInfo watchAdsData = new();
}
