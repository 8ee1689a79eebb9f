namespace Duskward.Model.Tables;

/// <summary>A node of the boost ladder, bought with gold from a player level on.</summary>
public sealed class BoostSettingData
{
    public string id = "";
    public BoostStatType statId;
    public int value;
    public int level;
    public int gold;
}
