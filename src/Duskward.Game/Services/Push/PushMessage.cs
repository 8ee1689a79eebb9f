namespace Duskward.Game.Services;

/// <summary>A message as the messaging service delivers it. One without a title has no notification part.</summary>
public sealed record PushMessage(string? Title, Dictionary<string, string>? Data, string? Error = null);
