namespace Duskward.Model.Battle;

/// <summary>Facts that follow from a weapon's or a supply's kind alone.</summary>
public static class KindExtensions
{
    public static bool IsEvolved(this WeaponCategory kind) =>
        kind is (>= WeaponCategory.BallEvo and <= WeaponCategory.PistolEvo) or WeaponCategory.KatanaS_Evo;

    /// <summary>The heal and the gold take no slot and have no levels.</summary>
    public static bool IsStandIn(this SkillCategory kind) => kind is SkillCategory.MeatHeal or SkillCategory.Gold;
}
