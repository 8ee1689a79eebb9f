using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>What a quest or a daily login granted.</summary>
public sealed class QuestRewardData(List<RewardItemData> rewards)
{
    [JsonProperty("reward")]
    public List<RewardItemData> lsRewardData = rewards;

    public QuestRewardData()
        : this([]) { }
}
