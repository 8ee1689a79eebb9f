namespace Duskward.Model.Tables;

/// <summary>The chapters of the game.</summary>
public sealed class ChapterInfoSettings
{
    public List<ChapterInfoSettingsData> Data = [];
    public int maxChapter;

    public static ChapterInfoSettings Convert(string json)
    {
        var rows = TableJson.Rows<ChapterInfoSettingsData>(json);
        return new() { Data = rows, maxChapter = rows.Select(row => row.chapter).DefaultIfEmpty().Max() };
    }

    /// <summary>The row that a battle in the chapter uses.</summary>
    public ChapterInfoSettingsData? BattleOf(int chapter) =>
        Data.Find(row => row.chapter == chapter && row.type != ChapterInfoType.story);
}
