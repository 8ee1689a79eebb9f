using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>One quest of a quest event.</summary>
public sealed class QuestData
{
    [JsonProperty("quest_id")]
    public string questId = "";
    public int day;

    [JsonProperty("can_claim")]
    public bool canClaim;

    [JsonProperty("is_claim")]
    public bool isClaim;
    public bool unlock;

    /// <summary>The item reward, then the stars.</summary>
    public List<RewardItemData> reward = [];
    public string type = "";
    public int proccess;
    public int require;
}
