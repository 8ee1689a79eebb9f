namespace Duskward.Model.Battle;

/// <summary>Facts that follow from a supply's kind alone. Which weapons are evolved forms, the weapons table says.</summary>
public static class KindExtensions
{
    /// <summary>The heal and the gold take no slot and have no levels.</summary>
    public static bool IsStandIn(this SkillCategory kind) => kind is SkillCategory.MeatHeal or SkillCategory.Gold;
}
