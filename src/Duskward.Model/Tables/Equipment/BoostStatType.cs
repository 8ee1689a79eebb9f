namespace Duskward.Model.Tables;

/// <summary>The stat that a boost node raises.</summary>
public enum BoostStatType
{
    atk,
    hp,
    armor,
    restoration,
}
