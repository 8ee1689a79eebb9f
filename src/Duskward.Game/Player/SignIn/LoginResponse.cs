namespace Duskward.Game.Player;

/// <summary>The outcome of one sign-in request, with the reason when it failed.</summary>
public sealed record LoginResponse(LoginStatus status, string? error = null)
{
    /// <summary>The error when the backend gave no reason of its own.</summary>
    public const string NoReason = "Login Failed";

    public string BackendReason => error is null or NoReason ? "" : error;
}
