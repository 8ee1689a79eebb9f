namespace Duskward.Server.Accounts;

/// <summary>A player's account for the length of one request: the saved state, the tables and the time.</summary>
public sealed partial class PlayerAccount(string id, AccountState state, ServerTables tables, long now)
{
    static readonly Period[] QuestPeriods = [Period.Lifetime, Period.Day, Period.Week, Period.Event];

    public string Id => id;
    public AccountState State => state;
    public ServerTables Tables => tables;
    public long Now => now;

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
        if (!state.Ledgers.TryGetValue(period, out var ledger) || ledger.Ends <= now)
            state.Ledgers[period] = ledger = new() { Ends = EndOf(period) };
        return ledger;
    }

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

    /// <summary>
    /// Brings back the times that a clock set forward and then back left too far ahead: a time to come no later than
    /// one period from now, a time past no later than now. So such a clock costs a player at most one period of each,
    /// and freezes nothing. What it paid while it was ahead stays paid.
    /// </summary>
    void BringBackFromAhead()
    {
        // Seasons and events count from the first day, so it comes first.
        state.Created = Math.Min(state.Created, now);
        state.Patrol.Since = Math.Min(state.Patrol.Since, now);
        state.NextStamina = Math.Min(state.NextStamina, now + tables.Economy.Stamina.SecondsPerPoint);
        foreach (var (period, ledger) in state.Ledgers)
            ledger.Ends = Math.Min(ledger.Ends, EndOf(period));
        foreach (var (card, held) in state.MonthlyCards.ToList())
            state.MonthlyCards[card] = held with { PaidUntil = Math.Min(held.PaidUntil, EndOf(Period.Day)) };
        state.PiggyBank.Ends = Math.Min(state.PiggyBank.Ends, PiggyBank.LatestEnd(this));
        foreach (var battle in state.Battles)
            battle.Started = Math.Min(battle.Started, now);
    }

    long EndOf(Period period) =>
        period switch
        {
            Period.FourHours => Clock.EndOfSpan(now, 4 * Clock.Hour),
            Period.Day => Clock.EndOfSpan(now, Clock.Day),
            Period.Week => Clock.EndOfWeek(now),
            Period.Month => Clock.EndOfMonth(now),
            Period.Season => Clock.EndOfSpan(now, tables.Economy.Pass.Days * Clock.Day, FirstDay),
            Period.Event => LiveEvent.Running(this).Ends,
            _ => long.MaxValue,
        };
}
