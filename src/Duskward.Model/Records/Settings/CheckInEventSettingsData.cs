using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The schedule of the newbie check-in.</summary>
public sealed class CheckInEventSettingsData
{
    public int days;

    [JsonProperty("streak")]
    public List<CheckInEventStreakData> _lsCheckInStreak = [];
}
