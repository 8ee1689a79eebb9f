/*
 * Carries the hero's final levels, stats and percentages in the stats_player of a BattleInfo,
 * which is uploaded within a BattleResult. The property names thus act as JSON keys, and renaming
 * one changes the upload. Both level dictionaries start empty, not null.
 */
using Duskward.Model.Tables;

namespace Duskward.Model.Battle;

/// <summary>The hero at the end of a battle.</summary>
public sealed class BattleDataPlayer
{
    public Dictionary<WeaponCategory, int> DictWeaponLevelInGame { get; set; } = [];
    public Dictionary<SkillCategory, int> DictSuppliesLevelInGame { get; set; } = [];
    public CharacterData? Data { get; set; }
    public PlayerBootData? BootData { get; set; }
    public float PercentBoss { get; set; }
    public float PercentCritical { get; set; }
    public float PercentReduce { get; set; }
    public float PercentHeal { get; set; }
    public float PercentKnockBack { get; set; }
    public float PercentMeatHeal { get; set; }
    public float MeatHeal { get; set; }
    public bool IsHaveFirstSkill { get; set; }
    public bool IsHaveReRollSkill { get; set; }
    public float LevelUpHeal { get; set; }
}
