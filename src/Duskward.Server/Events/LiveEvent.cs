namespace Duskward.Server.Events;

/// <summary>One run of an event of the calendar.</summary>
sealed record LiveEvent(string Id, EventRow Row, long Starts)
{
    public long Ends => Starts + Row.Days * Clock.Day;

    /// <summary>
    /// Names the run. The id alone does not: a change of the calendar moves the rounds, and may then give an id to
    /// other days than those it had.
    /// </summary>
    public string Key => $"{Id}@{Starts}";

    public bool Includes(EventCenterType part) => Row.Parts.Contains(part);

    public static LiveEvent Running(PlayerAccount account) => From(account, account.Now).First();

    /// <summary>The run of the calendar that ends at a time, if one does.</summary>
    public static LiveEvent? EndingAt(PlayerAccount account, long ends) =>
        From(account, ends - 1).First() is var run && run.Ends == ends ? run : null;

    /// <summary>The running event, or a refusal when the client means another one or a part that it lacks.</summary>
    public static LiveEvent Named(PlayerAccount account, string eventId, EventCenterType part)
    {
        var running = Running(account);
        Require(running.Id == eventId, "That event is not running.");
        Require(running.Includes(part), "The event has no such part.");
        return running;
    }

    /// <summary>The running event and the one after it.</summary>
    public static List<EventItemResponse> Announced(PlayerAccount account) =>
        [
            .. From(account, account.Now)
                .Take(2)
                .Select(run => new EventItemResponse
                {
                    event_id = run.Id,
                    title = run.Row.Title,
                    type = run.Row.Type,
                    start_time = run.Starts,
                    end_time = run.Ends,
                    include = run.Row.Parts.ConvertAll(part => part.ToString()),
                }),
        ];

    /// <summary>The runs from the one that holds a time on.</summary>
    static IEnumerable<LiveEvent> From(PlayerAccount account, long at)
    {
        var calendar = account.Tables.Calendar;
        var daysPerRound = calendar.Sum(row => row.Days);
        var round = (int)(Math.Max(0, at - account.FirstDay) / Clock.Day) / daysPerRound;
        for (var starts = account.FirstDay + (long)round * daysPerRound * Clock.Day; ; round++)
            foreach (var row in calendar)
            {
                var run = new LiveEvent($"{row.Id}_{round + 1}", row, starts);
                if ((starts = run.Ends) > at)
                    yield return run;
            }
    }
}
