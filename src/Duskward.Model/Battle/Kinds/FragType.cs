namespace Duskward.Model.Battle;

/// <summary>The equipment classes that a design fragment can belong to.</summary>
public enum FragType
{
    weapon,
    clothing,
    necklace,
    belt,
    gloves,
    shoes,
}
