namespace Duskward.Model.Tables;

/// <summary>A mission's id and its kind of task.</summary>
public sealed record GoToConfigSetting(string Id, QuestType Type);
