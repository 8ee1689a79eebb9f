/*
 * Loads the supplies table from JSON, turning each flat row into a SkillItemData with a list of
 * five levels, and can copy the whole table.
 */
using System.Globalization;

namespace Duskward.Model.Battle;

/// <summary>The table of all supplies.</summary>
public sealed class SkillInGameData
{
    public List<SkillItemData> SkillItemDatas { get; init; } = [];

    public static SkillInGameData Convert(string json) =>
        new() { SkillItemDatas = JsonRows.Parse<RawDataSkill>(json).ConvertAll(ConvertDataFromJson) };

    /// <summary>
    /// Copies row by row into a new list, so adding or removing rows there leaves this table
    /// unchanged.
    /// </summary>
    public SkillInGameData Copy() => new() { SkillItemDatas = SkillItemDatas.ConvertAll(row => row.Copy()) };

    /// <summary>
    /// The kind is the number after the first underscore: an id like "x_4" gives TutorialBook, one
    /// without an underscore gives Unknow, and a non-numeric part throws. Null, empty and "0"
    /// evolution ids are dropped.
    /// </summary>
    static SkillItemData ConvertDataFromJson(RawDataSkill row) =>
        new()
        {
            SkillId = row.id,
            SkillCategory = row.id.Split('_') is [_, var number, ..]
                ? (SkillCategory)int.Parse(number, CultureInfo.InvariantCulture)
                : SkillCategory.Unknow,
            TypeSkill = row.type,
            LsLevelSkill = [new(row.level_1), new(row.level_2), new(row.level_3), new(row.level_4), new(row.level_5)],
            LsEvoWeaponId =
            [
                .. new[] { row.evo_weapon_1, row.evo_weapon_2 }.OfType<string>().Where(id => id is not ("" or "0")),
            ],
            IsEnable = true,
        };

    sealed record RawDataSkill(
        string id,
        TypeSkill type,
        int level_1,
        int level_2,
        int level_3,
        int level_4,
        int level_5,
        string? evo_weapon_1,
        string? evo_weapon_2
    );
}
