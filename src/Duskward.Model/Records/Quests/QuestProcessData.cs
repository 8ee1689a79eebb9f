/*
 * Carries one star milestone under its JSON keys; PlayerQuestData reports it as claimable while
 * canClaim is set and isClaim is not.
 */
using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>A star milestone of a quest event.</summary>
public sealed class QuestProcessData
{
    [JsonProperty("star_require")]
    public int starRequire;
    public List<RewardItemData> reward = [];

    [JsonProperty("can_claim")]
    public bool canClaim;

    [JsonProperty("is_claim")]
    public bool isClaim;

    [JsonProperty("quest_id")]
    public string processId = "";
}
