namespace Duskward.Game.Battle;

/// <summary>One level-up offer, with what the hero holds at that moment.</summary>
public sealed record UpgradeLevelData(
    List<WeaponCategory> LsWeaponUser,
    List<SkillCategory> LsSkillUser,
    List<UpgradeItemData> LsItemUpgrades
);
