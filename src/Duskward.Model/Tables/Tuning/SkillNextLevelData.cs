namespace Duskward.Model.Tables;

/// <summary>The chances of weapon offers from a hero level on.</summary>
public sealed class SkillNextLevelData
{
    public int Level;
    public List<RateWeaponData> RateWeapons = [];
}
