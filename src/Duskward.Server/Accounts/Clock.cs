namespace Duskward.Server.Accounts;

/// <summary>Where days, weeks and months begin. All are in UTC, and weeks begin on Monday.</summary>
static class Clock
{
    public const int Minute = 60;
    public const int Hour = 60 * Minute;
    public const int Day = 24 * Hour;

    const long FirstMonday = 4 * Day;

    public static long StartOfDay(long time) => time - time % Day;

    /// <summary>The end of the span that holds a time, where spans of one length follow each other from an origin.</summary>
    public static long EndOfSpan(long time, long length, long origin = 0) =>
        origin + (Math.Max(0, time - origin) / length + 1) * length;

    public static long EndOfWeek(long time) => EndOfSpan(time, 7 * Day, FirstMonday);

    public static long EndOfMonth(long time)
    {
        var date = DateTimeOffset.FromUnixTimeSeconds(time);
        return new DateTimeOffset(date.Year, date.Month, 1, 0, 0, 0, TimeSpan.Zero).AddMonths(1).ToUnixTimeSeconds();
    }
}
