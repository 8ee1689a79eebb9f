using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The player's quest events.</summary>
public sealed class PlayerQuestContainerData
{
    [JsonProperty("player_quests")]
    public List<PlayerQuestData> playerQuests = [];

    public bool CheckQuest7DayHaveNotice() =>
        playerQuests.Any(quests =>
            quests.questId == PlayerQuestData.SevenDayEventId
            && (quests.CheckQuestCanClaimExist() || quests.CheckQuestProcessCanClaim())
        );
}
