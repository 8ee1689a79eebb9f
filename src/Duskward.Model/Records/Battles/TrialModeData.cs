using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The player's standing in one trial.</summary>
public sealed class TrialModeData
{
    [JsonProperty("is_clear")]
    public bool isClear;

    [JsonProperty("is_unlock")]
    public bool isUnlock;

    [JsonProperty("is_claim")]
    public bool isClaim;

    /// <summary>
    /// Cleared with the reward still waiting; once isClaim is set, neither test holds.
    /// </summary>
    public bool IsClearNotClaim() => isClear && !isClaim;

    /// <summary>
    /// A locked trial does not count as left to do.
    /// </summary>
    public bool IsNotClear() => isUnlock && !isClear;
}
