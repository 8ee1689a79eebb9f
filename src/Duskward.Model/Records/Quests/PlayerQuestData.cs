/*
 * Holds a quest event as read from JSON, and tells whether a quest or a star milestone waits to be
 * claimed.
 */
using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>One quest event: its days and its star milestones.</summary>
public sealed class PlayerQuestData
{
    public const string SevenDayEventId = "quest_newbie_7_day";

    [JsonProperty("quest_event_id")]
    public string questId = "";

    [JsonProperty("quest_status")]
    public List<QuestStatusData> lsQuestData = [];

    [JsonProperty("quest_proccess")]
    public List<QuestProcessData> lsQuestProcess = [];

    [JsonProperty("quest_star")]
    public int questStar;
    public long expired;

    /// <summary>
    /// A claimable quest in a locked day does not count, and an event without days gives false.
    /// </summary>
    public bool CheckQuestCanClaimExist() => lsQuestData.Any(day => day.unlock && day.CheckQuestCanClaim());

    public bool CheckQuestProcessCanClaim() =>
        lsQuestProcess.Any(milestone => milestone.canClaim && !milestone.isClaim);

    /// <summary>
    /// Each day gets a new list here, so a reference taken to the old one keeps the old order.
    /// </summary>
    public void SortQuestOfQuestStatus() => lsQuestData.ForEach(day => day.SortQuest());
}
