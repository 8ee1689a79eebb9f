/*
 * Unwraps the check-in schedule from its JSON key; checkinNewbie stays null when the key is
 * absent.
 */
using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The "checkin_newbie" game setting.</summary>
public sealed class CheckInEventSettingsResponse
{
    [JsonProperty("checkin_newbie")]
    public CheckInEventSettingsData? checkinNewbie;
}
