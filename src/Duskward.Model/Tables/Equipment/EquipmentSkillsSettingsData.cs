namespace Duskward.Model.Tables;

/// <summary>An equipment item and its rarity skills.</summary>
public sealed class EquipmentSkillsSettingsData
{
    public string id = "";
    public List<EquipmentSkillRarity> skillRarity = [];
}
