namespace Duskward.Game.Player;

/// <summary>The outcome of one sign-in request, with the reason when it failed.</summary>
public sealed record LoginResponse(LoginStatus status, string? error = null);
