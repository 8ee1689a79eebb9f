using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The reply that carries the patrol.</summary>
public sealed class PatrolDataResponse
{
    [JsonProperty("patrol_info")]
    public PatrolData patrolInfo = new();
}
