namespace Duskward.Game.Weapons;

/// <summary>
/// What a weapon makes of the figures of its row in the weapons table whose meaning differs from weapon to weapon, so
/// that the content check can hold each row to its own weapon's rules.
/// </summary>
public sealed record RowRules
{
    /// <summary>A speed, a duration and an other that must all be above zero, and any quantity.</summary>
    public static readonly RowRules Plain = new();

    public RowFigure Speed { get; init; }
    public RowFigure Duration { get; init; }
    public RowFigure Other { get; init; }

    /// <summary>The quantity is shared by two streams, and must be even.</summary>
    public bool PairedQuantity { get; init; }

    /// <summary>It moves by itself, so its row must detach it from the hero.</summary>
    public bool MovesByItself { get; init; }
}
