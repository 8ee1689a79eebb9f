/*
 * Keeps the parsed camera table as one flat list, which GetCameraData filters by chapter in table
 * order, giving an empty list without matches.
 */
namespace Duskward.Model.Battle;

/// <summary>The zooms and alerts of all chapters.</summary>
public sealed class MonsterCameraGroup
{
    public List<MonsterCameraData> LsData { get; init; } = [];

    public static MonsterCameraGroup Convert(string json) => new() { LsData = JsonRows.Parse<MonsterCameraData>(json) };

    public List<MonsterCameraData> GetCameraData(int chapter) => LsData.FindAll(row => row.chapter == chapter);
}
