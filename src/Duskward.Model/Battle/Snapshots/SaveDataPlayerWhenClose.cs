/*
 * Captures the hero's levels, stats, boosts and revive state so that an interrupted battle can go
 * on. PlayerData and PlayerBuffData must be set on creation, while the level dictionaries default
 * to empty.
 */
using Duskward.Model.Tables;

namespace Duskward.Model.Battle;

/// <summary>The hero's share of an interrupted battle.</summary>
public sealed class SaveDataPlayerWhenClose
{
    public required CharacterData PlayerData { get; init; }
    /// <summary>
    /// The init accessor fixes only the reference. PlayerBootData has settable boosts, so a
    /// snapshot sharing the live object would follow its later changes; its Clone gives a separate
    /// one.
    /// </summary>
    public required PlayerBootData PlayerBuffData { get; init; }
    public Dictionary<WeaponCategory, int> DictWeaponLevelInGame { get; init; } = [];
    public Dictionary<SkillCategory, int> DictSuppliesLevelInGame { get; init; } = [];
    public bool IsWatchAdsToRevive { get; init; }
    public bool IsHaveWatchAds { get; init; }
    public bool IsHaveReviveEquip { get; init; }
    public float PercentRevive { get; init; }
    public int NumberReviveAble { get; init; }
    public float MaxHp { get; init; }
    public float BaseHp { get; init; }
    public float BaseAtk { get; init; }
    public float BaseSpeed { get; init; }
    public float PercentBoss { get; init; }
    public float PercentCritical { get; init; }
    public float PercentReduce { get; init; }
    public float PercentHeal { get; init; }
    public float PercentKnockBack { get; init; }
    public float PercentMeatHeal { get; init; }
    public float MeatHeal { get; init; }
    public bool IsHaveFirstSkill { get; init; }
    public bool IsHaveReRollSkill { get; init; }
    public float HealLevelUp { get; init; }
    public int NumberCoinUse { get; init; }

    /// <summary>A revive asked for and not answered at the close; the resume finds out whether it was paid.</summary>
    public ReviveAsked? ReviveAsked { get; init; }
}
