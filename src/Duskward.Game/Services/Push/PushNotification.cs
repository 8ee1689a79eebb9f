namespace Duskward.Game.Services;

/// <summary>A received message, as the game's listeners get it.</summary>
public sealed record PushNotification(string title, string body, Dictionary<string, string> dictData);
