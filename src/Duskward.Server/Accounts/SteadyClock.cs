namespace Duskward.Server.Accounts;

/// <summary>
/// Seconds that only passing time moves: the calendar's at the start of this run of the backend, then the steady time
/// since. A player who sets his calendar does not move it; a restart takes the calendar again, while each account's
/// battles go on from where they stood when the backend stopped (<see cref="BattleClockOf"/>).
/// </summary>
sealed class SteadyClock(TimeProvider time)
{
    readonly long _begins = time.GetUtcNow().ToUnixTimeSeconds();
    readonly long _stamp = time.GetTimestamp();

    /// <summary>How far each account's battle clock lies from this run's, fixed at its first request of the run.</summary>
    readonly Dictionary<string, long> _battleClocks = [];

    /// <summary>The accounts that had a battle open when their latest request was done.</summary>
    readonly HashSet<string> _playing = [];

    public long Now => _begins + (long)Math.Floor(time.GetElapsedTime(_stamp).TotalSeconds);

    /// <summary>The accounts whose open battles are to hear when this run stops.</summary>
    public IReadOnlyCollection<string> Playing => _playing;

    /// <summary>
    /// The clock by which the account's battles are timed. Within a run it is this one. Across a restart it goes on from
    /// where it stood when the backend stopped, since no battle is played while the game is closed: so a calendar set
    /// back or on meanwhile neither takes from a battle resumed after it nor adds to it. Where that was not noted (a
    /// backend that was killed, or a save of a build before) the calendar counts as before, but never behind a battle
    /// of the account, which would leave it no time at all, nor behind where an open battle's clock is known to have
    /// come, which a run that crashed before its battle went on would otherwise take back.
    /// </summary>
    public long BattleClockOf(string id, AccountState state)
    {
        if (!_battleClocks.TryGetValue(id, out var lead))
        {
            // The game starts with its backend, so the time since this run began may have been played.
            var latest = state
                .Battles.Select(battle => battle.Started + battle.Paid)
                .Append(state.BattleClockReached)
                .Max();
            var stopped = state.BattleClockStopped;
            lead = stopped > 0 ? Math.Max(stopped, latest) - _begins : Math.Max(0, latest - _begins);
            _battleClocks[id] = lead;
        }
        // A stop is exact for the run after it alone. After a later crash the calendar may be the better guess again,
        // but the stop still tells how far the clock came at least, until its battle is over.
        if (state.BattleClockStopped > 0)
            (state.BattleClockReached, state.BattleClockStopped) = (state.BattleClockStopped, 0);
        return Now + lead;
    }

    /// <summary>Notes whether the account has a battle open after a request.</summary>
    public void NoteBattles(string id, AccountState state)
    {
        if (HasOpenBattle(state))
            _playing.Add(id);
        else
        {
            _playing.Remove(id);
            state.BattleClockReached = 0;
        }
    }

    /// <summary>Whether a battle of the account has been started and not yet credited.</summary>
    public static bool HasOpenBattle(AccountState state) => state.Battles.Exists(battle => !battle.IsCredited);
}
