namespace Duskward.Server.Accounts;

/// <summary>
/// Seconds that only passing time moves: the calendar's at the start of this run of the backend, then the steady time
/// since. A player who sets his calendar does not move it; a restart takes the calendar again.
/// </summary>
sealed class SteadyClock(TimeProvider time)
{
    readonly long _begins = time.GetUtcNow().ToUnixTimeSeconds();
    readonly long _stamp = time.GetTimestamp();

    public long Now => _begins + (long)Math.Floor(time.GetElapsedTime(_stamp).TotalSeconds);
}
