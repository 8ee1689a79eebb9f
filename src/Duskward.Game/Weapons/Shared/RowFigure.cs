namespace Duskward.Game.Weapons;

/// <summary>What one figure of a weapon's level rows means to the weapon, and so what values it may take.</summary>
public enum RowFigure
{
    /// <summary>A speed, size or time that must be above zero.</summary>
    Positive,

    /// <summary>A time in seconds, of a flight or a swing, where the other weapons have a speed.</summary>
    Seconds,

    /// <summary>A whole number of something, such as of the monsters that a shot hits.</summary>
    Count,

    /// <summary>Not read, or any value will do, as for an angle between shots that may be none.</summary>
    Any,
}
