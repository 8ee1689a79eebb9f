namespace Duskward.Model.Tables;

/// <summary>The quests of one of the seven days.</summary>
public sealed class Quest7DayData
{
    public int day;
    public List<Quest7DayMenuData> lsQuest = [];
}
