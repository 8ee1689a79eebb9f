namespace Duskward.Game.Events;

/// <summary>Where a day of a check-in streak stands.</summary>
public enum DayState
{
    Locked,
    CountingDown,
    Claimable,
    Claimed,
}
