namespace Duskward.Game.Equipment;

/// <summary>What the merge grid lists. The first six have the values of the equipment slots.</summary>
public enum FusionFilter
{
    Weapon,
    Clothing,
    Necklace,
    Belt,
    Glove,
    Shoe,
    All,
}
