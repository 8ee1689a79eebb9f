using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The piggy bank on offer and the gems it holds.</summary>
public sealed class PiggyBankData
{
    public string id = "";

    [JsonProperty("piggy_lowest")]
    public int piggyLowest;

    [JsonProperty("piggy_highest")]
    public int piggyHighest;
    public float price;

    [JsonProperty("GM")]
    public int gem;

    [JsonProperty("expire_time")]
    public long tsExpiredTime;

    [JsonProperty("is_purchased")]
    public bool isPurchased;

    /// <summary>Gems added for each boss defeated.</summary>
    [JsonProperty("rewards_every_stage")]
    public int rewardPerStage;
}
