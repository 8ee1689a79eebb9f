using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The contents of a discount pack.</summary>
public sealed class DailyDiscountCustomData
{
    public List<RewardItemData> benefit = [];

    [JsonProperty("value_increase")]
    public int valueIncrease;
}
