namespace Duskward.Game.Services;

/// <summary>A group of notifications that the player can switch off together.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
