namespace Duskward.Game.Services;

public sealed record NotificationChannel(string Id, string Name, string Description);
