using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The idle patrol at the moment the backend answered.</summary>
public sealed class PatrolData
{
    [JsonProperty("max_time")]
    public int maxTimeInMin;

    [JsonProperty("quick_claim")]
    public PatrolQuickClaimInfo quickClaim = new();

    [JsonProperty("time_seconds")]
    public int totalTimeInSec;
    public Dictionary<string, int> reward = [];

    [JsonProperty("quick_claim_reward")]
    public Dictionary<string, int> quickClaimReward = [];

    [JsonProperty("quick_claim_stamina")]
    public int quickClaimStamina;

    /// <summary>Hourly amounts, whatever the key says.</summary>
    [JsonProperty("reward_per_second")]
    public PatrolReward patrolReward = new();

    /// <summary>The unscaled app time at which this record arrived, set by the client.</summary>
    public long timeSinceLastServerTimeUpdate;

    /// <summary>The seconds on patrol at the given unscaled app time.</summary>
    public long EstimatedTotalTime(double appTime) => totalTimeInSec + (long)appTime - timeSinceLastServerTimeUpdate;

    public bool IsMaxPatrolReward(double appTime) => EstimatedTotalTime(appTime) >= maxTimeInMin * 60L;
}
