namespace Duskward.Model.Tables;

/// <summary>The kind of task behind each mission, which decides where its go-to button leads.</summary>
public sealed record GoToConfigData(List<GoToConfigSetting> Data)
{
    /// <summary>An unlisted mission counts as one that is done in battle.</summary>
    public QuestType GetQuestType(string id) => Data.Find(row => row.Id == id)?.Type ?? QuestType.QuestKillMonsters;
}
