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

    /// <summary>Whether the 7-day quests have ended by then; null when they are not among the player's quests.</summary>
    public bool? IsSevenDayOverAt(long serverTime) =>
        playerQuests.Find(entry => entry.questId == PlayerQuestData.SevenDayEventId) is { } week
            ? week.expired <= serverTime
            : null;
}
