namespace Duskward.Desktop;

/// <summary>Turns the real time between frames into fixed ticks.</summary>
public sealed class TickPacer(Clock clock)
{
    const double TicksPerSecond = 60;

    double _owed;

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
