/*
 * Gives a supply's level values their meaning; SkillInGameData reads it from each table row, so
 * renaming a member can break parsing.
 */
namespace Duskward.Model.Battle;

/// <summary>The stat that a supply changes.</summary>
public enum TypeSkill
{
    Unknow,
    PlayerSpeed,
    AttackSpeed,
    AtackDamage,
    PlayerHP,
    AtackEffect,
    PlayerEXP,
    PlayerGoldByPercent,
    PlayerHPByTime,
    AttackRange,
    PlayerDefence,
    PickupRange,
    AttackDelay,
    HealHP,
    ReceiveGold,
}
