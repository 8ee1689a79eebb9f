namespace Duskward.Game.Player;

/// <summary>A quest reward was not paid; the message is the backend's reason when it gave one.</summary>
public sealed class ClaimFailedException(string? message) : Exception(message);
