/*
 * Binds the table's hourly columns, whose names contain a slash and so need attributes; designs
 * and items may come at fractions per hour.
 */
using Newtonsoft.Json;

namespace Duskward.Model.Tables;

/// <summary>The patrol's hourly yield in one chapter.</summary>
public sealed class PatrolSettingsData
{
    [JsonProperty("chapter_unlock")]
    public int chapterUnlock;

    [JsonProperty("gold/h")]
    public int goldPerHour;

    [JsonProperty("exp/h")]
    public int expPerHour;

    [JsonProperty("design_random/h")]
    public float designRandomPerHour;

    [JsonProperty("item_random/h")]
    public float itemRandomPerHour;
}
