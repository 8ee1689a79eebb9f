using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The player's trials; position i stands for chapter i + 1.</summary>
public sealed class TrialProcessDataResponse
{
    [JsonProperty("trials")]
    public List<Trial> lsTrial = [];

    /// <summary>The position of the first chapter with something left to do, or 0.</summary>
    public int GetNotClearOrNotClaimTrialIndex() =>
        Math.Max(0, lsTrial.FindIndex(trial => trial.IsNotClearOrNotClaimTrialIndex()));
}
