namespace Duskward.Desktop;

/// <summary>Turns the real time between frames into fixed ticks.</summary>
public sealed class TickPacer(Clock clock)
{
    const double TicksPerSecond = 60;

    /// <summary>A gap this much longer by the calendar than by the steady clock is a sleep of the machine.</summary>
    const double SleepThreshold = 2;

    double _owed;

    /// <summary>
    /// The real time between two frames. The steady clock stands still while the machine sleeps on some systems, but
    /// the backend's days and countdowns go on, so a sleep is taken from the calendar. A calendar set back is ignored.
    /// </summary>
    public static double Between(double steadySeconds, double calendarSeconds) =>
        calendarSeconds - steadySeconds > SleepThreshold ? calendarSeconds : steadySeconds;

    /// <summary>How many ticks to run now. Time beyond the maximum frame step passes without being simulated.</summary>
    public int TicksFor(double elapsedSeconds)
    {
        var simulated = Math.Min(elapsedSeconds, clock.MaxFrameStep);
        clock.Skip(elapsedSeconds - simulated);

        // Frames of about one tick each get exactly one, and the error is settled only when it makes a whole tick:
        // otherwise the jitter of the display would make steady motion stutter between no tick and two.
        var due = simulated * TicksPerSecond;
        var ticks = (int)Math.Round(due);
        _owed += due;
        ticks = Math.Max(0, ticks + (int)(_owed - ticks));
        _owed -= ticks;
        return ticks;
    }
}
