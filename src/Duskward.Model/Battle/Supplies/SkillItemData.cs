/*
 * Holds one supply's table row, and hands out copies whose lists can change apart from the
 * source's.
 */
namespace Duskward.Model.Battle;

/// <summary>One supply with its five levels and the weapons it lets evolve.</summary>
public sealed record SkillItemData
{
    public string SkillId { get; init; } = "";
    public string SkillName { get; init; } = "";
    public string DescriptionSkill { get; init; } = "";
    public SkillCategory SkillCategory { get; init; }
    public TypeSkill TypeSkill { get; init; }
    public List<string> LsEvoWeaponId { get; init; } = [];
    public List<LevelSkill> LsLevelSkill { get; init; } = [];
    public bool IsEnable { get; set; }

    /// <summary>
    /// The with-expression alone would share both lists, so each is rebuilt; the LevelSkill
    /// elements are carried over, not cloned.
    /// </summary>
    public SkillItemData Copy() => this with { LsEvoWeaponId = [.. LsEvoWeaponId], LsLevelSkill = [.. LsLevelSkill] };
}
