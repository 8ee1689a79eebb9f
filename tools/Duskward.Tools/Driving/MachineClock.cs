using Microsoft.Extensions.Time.Testing;

namespace Duskward.Tools.Driving;

/// <summary>
/// The clock of the player's machine, which moves only when told. Time passes for the calendar and the steady clock
/// alike (<see cref="FakeTimeProvider.Advance"/>); a player who sets his calendar moves it alone (<see cref="SetCalendar"/>).
/// </summary>
public sealed class MachineClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    TimeSpan _set;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + _set;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    // The base class reads its timestamp from the calendar.
    public override long GetTimestamp() => base.GetUtcNow().Ticks;

    /// <summary>Sets the calendar as a player would: the time that has passed, and so every steady clock, stays.</summary>
    public void SetCalendar(DateTimeOffset calendar) => _set += calendar - GetUtcNow();

    public void MoveCalendar(TimeSpan by) => _set += by;
}
