namespace Duskward.Model.Records;

/// <summary>The rarities in rising order. The names travel on the wire.</summary>
public enum ItemRarity
{
    normal,
    good,
    better,
    excellent,
    excellent_1,
    excellent_2,
    epic,
    epic_1,
    epic_2,
    epic_3,
    legend,
}
