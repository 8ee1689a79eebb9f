using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>One stamina offer and how often it can still be taken today.</summary>
public sealed class StaminaPurchaseInfo
{
    public StaminaData stamina = new();
    public StaminaPriceData price = new();

    [JsonProperty("purchase_times")]
    public int purchaseTimes;
}
