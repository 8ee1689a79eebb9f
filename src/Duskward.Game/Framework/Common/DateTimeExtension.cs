namespace Morvane.Extension;

/// <summary>Unix time of a date. The date is taken as UTC whatever its kind.</summary>
public static class DateTimeExtension
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    public static long TotalSeconds(this DateTime time) => (time - Epoch).Ticks / TimeSpan.TicksPerSecond;

    public static long TotalMilliseconds(this DateTime time) => (time - Epoch).Ticks / TimeSpan.TicksPerMillisecond;
}
