namespace Duskward.Game.Battle;

/// <summary>What covers what in the arena, from the bottom up.</summary>
public static class SortLayer
{
    public const sbyte Floor = -3;

    /// <summary>What lies flat: pools, scorch marks, warnings.</summary>
    public const sbyte Ground = -2;
    public const sbyte Pickups = -1;

    /// <summary>The hero, monsters and posts, sorted by where they stand.</summary>
    public const sbyte Figures = 0;
    public const sbyte Shots = 1;
    public const sbyte Effects = 2;
    public const sbyte Fog = 3;
    public const sbyte Numbers = 4;
}
