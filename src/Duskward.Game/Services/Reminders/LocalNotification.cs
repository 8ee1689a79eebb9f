namespace Duskward.Game.Services;

/// <summary>A notification that the system shows at its time, whether the game runs or not.</summary>
public sealed record LocalNotification(string Title, string Body, DateTimeOffset DeliveryTime, string Group)
{
    /// <summary>None for a one-time notification.</summary>
    public TimeSpan? RepeatInterval { get; init; }

    public bool AutoCancel => RepeatInterval == null;
    public bool Reschedule { get; init; }
    public int? BadgeNumber { get; init; }
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
}
