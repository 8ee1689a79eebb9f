using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The player's standing in a check-in event.</summary>
public sealed class CheckInEventData
{
    public string name = "";
    public int day;

    [JsonProperty("is_claim")]
    public bool isClaim;

    [JsonProperty("daily_expired")]
    public long tsDailyExpired;

    /// <summary>When the event ends, or 0 when it is not running.</summary>
    [JsonProperty("expired_checkin_date")]
    public long tsExpiredCheckInDate;
    public bool complete;

    [JsonProperty("is_expired")]
    public bool isExpired;

    [JsonProperty("is_unlock")]
    public bool isUnlock;
}
