namespace Duskward.Model.Tables;

/// <summary>The text key of a kind of quest, and the quests of that kind.</summary>
public sealed class QuestDescription
{
    public QuestType questType;
    public string description = "";
    public List<string> lsQuestId = [];
}
