using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>What a chapter chest granted.</summary>
public sealed class ChapterChestClaimResponse
{
    [JsonProperty("chapter_reward")]
    public List<RewardItemData> chapterReward = [];
}
