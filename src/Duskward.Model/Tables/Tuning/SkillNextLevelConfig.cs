/*
 * Loads the weapon chances in table order, neither sorted nor checked; a JSON null gives an empty
 * list.
 */
namespace Duskward.Model.Tables;

/// <summary>How many weapons a level-up offers.</summary>
public sealed class SkillNextLevelConfig
{
    public const string TableName = "battle/weapon_offers";

    public List<SkillNextLevelData> SkillNextLevelDatas = [];

    public static SkillNextLevelConfig Convert(string json) =>
        new() { SkillNextLevelDatas = TableJson.Rows<SkillNextLevelData>(json) };
}
