namespace Duskward.Server.Accounts;

/// <summary>A player's account for the length of one request: the saved state, the tables and the time.</summary>
/// <param name="now">The calendar, which the player can set.</param>
/// <param name="steady">The clock of the account's battles (<see cref="SteadyClock.BattleClockOf"/>).</param>
public sealed partial class PlayerAccount(string id, AccountState state, ServerTables tables, long now, long steady)
{
    static readonly Period[] QuestPeriods = [Period.Lifetime, Period.Day, Period.Week, Period.Event];

    /// <summary>The times that this request brought back and puts back before it is saved.</summary>
    List<(Dated Time, long Was)> _putBack = [];

    public string Id => id;
    public AccountState State => state;
    public ServerTables Tables => tables;
    public long Now => now;
    public long Steady => steady;

    /// <summary>The chapter the player has reached; it stays at the last one once that is cleared.</summary>
    public int Chapter => Math.Min(state.ChaptersCleared + 1, tables.ChapterInfoSettings.maxChapter);

    /// <summary>The midnight before the account was made. Seasons and live events count from it, so the first of each is whole.</summary>
    public long FirstDay => Clock.StartOfDay(state.Created);

    public int DaysSinceCreation => (int)(Math.Max(0, now - FirstDay) / Clock.Day);

    public Ledger Lifetime => During(Period.Lifetime);
    public Ledger Today => During(Period.Day);

    /// <summary>The luck of this request. It follows from the saved state alone, so a seed repeats a game.</summary>
    public Random Random => field ??= RandomFor(++state.Draws);

    /// <summary>The ledger of the running period. A clock that is set back does not bring an earlier one back.</summary>
    public Ledger During(Period period)
    {
        if (period == Period.Event)
            return OfRun(LiveEvent.Running(this));
        if (!state.Ledgers.TryGetValue(period, out var ledger) || ledger.Ends <= now)
            state.Ledgers[period] = ledger = new() { Ends = EndOf(period) };
        return ledger;
    }

    /// <summary>
    /// The ledger of a run of the live event. Its counts are the run's own, whatever its end: a change of the calendar
    /// may move the end, or bring in another run in its middle, and a clock may be set into another run. The counts of
    /// a run that is not running are laid aside until it ends, and come back with it.
    /// </summary>
    Ledger OfRun(LiveEvent run)
    {
        var held = state.Ledgers.GetValueOrDefault(Period.Event);
        // A clock that may be behind moves the first day, and so every run, for this request alone: the run goes on.
        if (held != null && state.ClockBehindSince != 0)
            return held;
        if (held != null && (held.Run ??= RunOf(held)) != run.Key)
        {
            state.Ledgers.Remove(Period.Event);
            state.RunsAside[held.Run] = held;
        }
        if (!state.Ledgers.TryGetValue(Period.Event, out var ledger))
            state.Ledgers[Period.Event] = ledger = state.RunsAside.Remove(run.Key, out var aside)
                ? aside
                : new() { Run = run.Key };
        ledger.Ends = run.Ends;
        foreach (var ended in state.RunsAside.Where(aside => aside.Value.Ends <= now).ToList())
            state.RunsAside.Remove(ended.Key);
        return ledger;
    }

    /// <summary>A ledger saved before runs were named belongs to the run that ends with it, if the calendar still has one.</summary>
    string RunOf(Ledger ledger) => LiveEvent.EndingAt(this, ledger.Ends)?.Key ?? $"?@{ledger.Ends}";

    /// <summary>Counts one of the <see cref="Deeds"/> towards every quest and mission.</summary>
    public void Record(string deed, int times = 1)
    {
        foreach (var period in QuestPeriods)
            During(period).Add(deed, times);
    }

    internal string NewId() => $"{id}-{++state.IdsIssued}";

    internal Random RandomFor(long occasion)
    {
        // Generators with neighbouring seeds give related numbers, so the seed is scrambled first.
        var mixed = unchecked((((ulong)(uint)state.Seed << 32) + (ulong)occasion) * 0x9E3779B97F4A7C15);
        mixed = unchecked((mixed ^ (mixed >> 31)) * 0xBF58476D1CE4E5B9);
        return new((int)(mixed >> 33));
    }

    /// <summary>Applies what time has done since the last request.</summary>
    internal void CatchUp()
    {
        BringBackFromAhead();
        RegainStamina();
        if (!Today.Has(Deeds.Login))
            Record(Deeds.Login);
    }

    /// <summary>Puts back the times that this request brought back, unless the clock that did so is to be believed.</summary>
    internal void BeforeSaving() => PutBack(_putBack);

    /// <summary>
    /// Brings back the times that lie further ahead than this clock allows: a time to come to no later than one period
    /// from now, a time past to no later than now, so that a clock which was ahead and is right again costs at most a
    /// period and freezes nothing. Whether the clock was ahead before or is behind now cannot be told, so what this
    /// brings back is put back after the request, and kept only once the clock has stayed behind for a day: a clock
    /// that is behind for a while and then right again leaves the account as it was. Even then what it was is held
    /// (<see cref="AccountState.HeldBack"/>), and comes back if the clock comes right again. What a clock paid stays paid.
    /// </summary>
    void BringBackFromAhead()
    {
        PutBackWhenRight();
        var putBack = BringBackTo(now, now);
        if (putBack.Count == 0)
        {
            (state.ClockBehindSince, state.ClockBehindFrom) = (0, 0);
            return;
        }
        if (state.ClockBehindSince == 0)
            state.ClockBehindFrom = putBack.Max(brought => brought.Was - brought.Time.Lead ?? 0);
        // Times past count from the first request that found the clock behind, so that the patrol and stamina go on.
        var since = state.ClockBehindSince is > 0 and var noted ? Math.Min(noted, now) : now;
        PutBack(putBack);
        if (now - since < Clock.Day)
        {
            (state.ClockBehindSince, _putBack) = (since, BringBackTo(since, now));
            return;
        }
        // The clock has stayed behind for a day, so it is the player's clock now, and periods too count from then.
        Hold(BringBackTo(since, since), since);
        (state.ClockBehindSince, state.ClockBehindFrom) = (0, 0);
    }

    /// <summary>Keeps what a clock behind for a day brought back, with where it went back from and how far.</summary>
    void Hold(List<(Dated Time, long Was)> brought, long since)
    {
        var from = Math.Max(state.ClockBehindFrom, state.HeldBack?.From ?? 0);
        if (from <= since)
            return;
        var held = state.HeldBack ??= new();
        (held.From, held.By, held.Seen) = (from, from - since, now);
        foreach (var (time, was) in brought)
            if (time.Key is { } key)
                held.Times[key] = new(held.Times.TryGetValue(key, out var earlier) ? earlier.Was : was, time.Latest);
    }

    /// <summary>
    /// Once the calendar is back where it went back from, the held times are let go. A calendar that got there by
    /// jumping about as far as it had gone back was behind, and is right again: each held time that nothing has
    /// changed since comes back. One that got there as the days passed was right, and the account was ahead of it.
    /// </summary>
    void PutBackWhenRight()
    {
        if (state.HeldBack is not { } held)
            return;
        var last = held.Seen;
        held.Seen = now;
        if (now < held.From)
            return;
        state.HeldBack = null;
        if (now - last < held.By / 2)
            return;
        foreach (var time in DatedTimes(now, now))
            if (time.Key is { } key && held.Times.TryGetValue(key, out var kept) && time.Read() == kept.Latest)
                time.Write(kept.Was);
    }

    static void PutBack(List<(Dated Time, long Was)> putBack)
    {
        foreach (var (time, was) in putBack)
            if (time.Read() == time.Latest)
                time.Write(was);
    }

    /// <summary>
    /// Brings back a time past to no later than <paramref name="past"/> and a time to come to no later than one period
    /// from <paramref name="present"/>; and says what each was.
    /// </summary>
    List<(Dated Time, long Was)> BringBackTo(long past, long present)
    {
        List<(Dated, long)> brought = [];
        foreach (var time in DatedTimes(past, present))
        {
            var was = time.Read();
            if (was <= time.Latest)
                continue;
            time.Write(time.Latest);
            brought.Add((time, was));
        }
        return brought;
    }

    /// <summary>
    /// Every dated thing of the account, with a name to hold it by and the latest it may be. Each is given after the
    /// one before it has been brought back: seasons and events count from the first day, so it comes first.
    /// </summary>
    IEnumerable<Dated> DatedTimes(long past, long present)
    {
        yield return new("created", () => state.Created, value => state.Created = value, past, 0);
        var patrol = state.Patrol;
        yield return new("patrol", () => patrol.Since, value => patrol.Since = value, past, 0);
        var secondsPerPoint = tables.Economy.Stamina.SecondsPerPoint;
        yield return new(
            "stamina",
            () => state.NextStamina,
            value => state.NextStamina = value,
            past + secondsPerPoint,
            secondsPerPoint
        );
        // A run's ledger goes by its run, so one ahead of the clock holds nothing up (see OfRun).
        foreach (var (period, ledger) in state.Ledgers.Where(entry => entry.Key != Period.Event).ToList())
            yield return new(
                $"ledger {period}",
                () => ledger.Ends,
                value => ledger.Ends = value,
                EndOf(period, present),
                period switch
                {
                    Period.FourHours => 4 * Clock.Hour,
                    Period.Day => Clock.Day,
                    _ => null,
                }
            );
        foreach (var card in state.MonthlyCards.Keys.ToList())
            yield return new(
                $"card {card}",
                () => state.MonthlyCards[card].PaidUntil,
                value => state.MonthlyCards[card] = state.MonthlyCards[card] with { PaidUntil = value },
                EndOf(Period.Day, present)
            );
        var bank = state.PiggyBank;
        yield return new("bank", () => bank.Ends, value => bank.Ends = value, PiggyBank.LatestEnd(this, present));
        // Battles are timed by a clock of their own, which no calendar moves (SteadyClock.BattleClockOf).
    }

    /// <summary>A dated thing of the account: its name, if it is held, how to read and write it, and the latest it may be.</summary>
    /// <param name="Lead">
    /// How far it can lie ahead of the calendar of the request that set it, so that it shows where that calendar
    /// stood at the least; null for a time that shows nothing of it.
    /// </param>
    readonly record struct Dated(string? Key, Func<long> Read, Action<long> Write, long Latest, long? Lead = null);

    long EndOf(Period period) => EndOf(period, now);

    long EndOf(Period period, long at) =>
        period switch
        {
            Period.FourHours => Clock.EndOfSpan(at, 4 * Clock.Hour),
            Period.Day => Clock.EndOfSpan(at, Clock.Day),
            Period.Week => Clock.EndOfWeek(at),
            Period.Month => Clock.EndOfMonth(at),
            Period.Season => Clock.EndOfSpan(at, tables.Economy.Pass.Days * Clock.Day, FirstDay),
            _ => long.MaxValue,
        };
}
