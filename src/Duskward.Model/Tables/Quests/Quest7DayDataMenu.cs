/*
 * Links quests and kinds in both directions while loading: each kind collects the ids of its
 * quests, then each quest takes its kind's description and its own required value.
 */
namespace Duskward.Model.Tables;

/// <summary>The quests of the first seven days, grouped by kind.</summary>
public sealed class Quest7DayDataMenu
{
    public List<Quest7DayMenuData> lsQuest7DayData = [];
    public List<QuestDescription> lsQuestDescription = [];

    public static Quest7DayDataMenu Convert(string json, string kindsJson)
    {
        var table = new Quest7DayDataMenu
        {
            lsQuest7DayData = TableJson.Rows<Quest7DayMenuData>(json),
            lsQuestDescription = TableJson.Rows<QuestDescription>(kindsJson),
        };
        // The ids must be filled in first, because GetQuestDescription below searches them.
        foreach (var group in table.lsQuestDescription)
            group.lsQuestId =
            [
                .. table.lsQuest7DayData.Where(row => row.Requirement().Type == group.questType).Select(row => row.id),
            ];
        // A quest whose kind has no row or no description keeps the texts it was read with.
        foreach (var row in table.lsQuest7DayData)
            if (table.GetQuestDescription(row.id) is { Length: > 0 } description)
                (row.description, row.value) = (description, GetQuestValue(row));
        return table;
    }

    public static string GetQuestValue(Quest7DayMenuData quest) => quest.Requirement().Value;

    public string GetQuestDescription(string questId) =>
        lsQuestDescription.Find(group => group.lsQuestId.Contains(questId))?.description ?? "";

    /// <summary>
    /// If kinds share a description, the first one listed is returned.
    /// </summary>
    public QuestType GetQuestType(string questDescription) =>
        lsQuestDescription.Find(group => group.description == questDescription)?.questType ?? QuestType.None;
}
