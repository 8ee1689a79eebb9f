using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The quick patrol on offer and how often it can still be taken today.</summary>
public sealed class PatrolQuickClaimInfo
{
    [JsonProperty("watch_ads")]
    public int watchAds;

    [JsonProperty("claim_times")]
    public int claimTimes;

    [JsonProperty("chapter_unlock")]
    public int chapterUnlock;

    [JsonProperty("reward_minutes")]
    public int rewardMinutes;
}
