namespace Duskward.Model.Tables;

/// <summary>A node of the evolve ladder, bought with DNA from a player level on.</summary>
public sealed class EvolveSettingData
{
    public string id = "";
    public int level;
    public int dna;
    public EquipmentSkillRarity skill = new();
}
