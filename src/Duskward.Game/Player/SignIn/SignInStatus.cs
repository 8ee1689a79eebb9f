namespace Duskward.Game.Player;

/// <summary>How a sign-in with the platform's game services ended.</summary>
public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}
