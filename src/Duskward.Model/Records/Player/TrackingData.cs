using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The player's activity counters.</summary>
public sealed class TrackingData
{
    [JsonProperty("day_active")]
    public int DayActive;

    [JsonProperty("day_since_register")]
    public int DaySinceRegister;

    [JsonProperty("total_gameplay_chapter")]
    public int TotalGamePlayChapter;

    [JsonProperty("total_gameplay_trial")]
    public int TotalGamePlayTrial;

    [JsonProperty("chapter_play")]
    public int ChapterPlay;

    /// <summary>The latest trial played, filled in by the client.</summary>
    public string? ChapterTrialPlay;

    [JsonProperty("total_purchase")]
    public int TotalPurchase;

    [JsonProperty("total_purchase_count")]
    public int TotalPurchaseCount;
}
