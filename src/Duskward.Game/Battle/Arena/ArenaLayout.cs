namespace Duskward.Game.Battle;

/// <summary>The measures of the fenced arenas, in world units from the origin, where the hero starts.</summary>
public static class ArenaLayout
{
    /// <summary>From the middle of a vertical road to the inner face of its walls.</summary>
    public const float RoadHalfWidth = 8;

    /// <summary>From the middle of a square arena to the inner face of its walls.</summary>
    public const float SquareHalfSide = 18;
}
