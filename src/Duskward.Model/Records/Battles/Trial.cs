using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The trials of one chapter.</summary>
public sealed class Trial(string id, TrialsData data)
{
    [JsonProperty("chapter_id")]
    public string chapterId = id;

    [JsonProperty("trials_data")]
    public TrialsData data = data;

    /// <summary>
    /// Json.NET prefers this parameterless constructor and then fills the fields, so absent
    /// trials_data leaves three locked difficulties.
    /// </summary>
    public Trial()
        : this("", new()) { }

    public bool IsNotClearOrNotClaimTrialIndex() => data.IsClearNotClaim() || data.IsNotClear();
}
