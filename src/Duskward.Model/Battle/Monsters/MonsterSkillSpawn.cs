namespace Duskward.Model.Battle;

/// <summary>One skill of a monster kind, with its numbers.</summary>
public sealed class MonsterSkillSpawn
{
    public LevelWeapon LevelWeapon { get; set; } = new();
    public MonsterSkill Skill { get; set; }
}
