namespace Duskward.Model.Tables;

/// <summary>The level-up prices, by ascending level.</summary>
public sealed class LevelUpItemSettings
{
    public List<LevelUpItemData> Data = [];

    public static LevelUpItemSettings Convert(string json) => new() { Data = TableJson.Rows<LevelUpItemData>(json) };
}
