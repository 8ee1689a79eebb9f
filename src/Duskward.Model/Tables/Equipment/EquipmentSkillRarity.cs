using Duskward.Model.Records;

namespace Duskward.Model.Tables;

/// <summary>A stat or buff that applies from a rarity upwards.</summary>
public sealed class EquipmentSkillRarity
{
    public ItemRarity rarity;
    public string stat = "";
    public int value;
    public bool isPercent;
}
