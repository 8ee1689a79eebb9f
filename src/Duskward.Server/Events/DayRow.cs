namespace Duskward.Server.Events;

/// <summary>The reward for a number of check-ins.</summary>
sealed record DayRow(int Day, Bundle Rewards);
