namespace Duskward.Game.Player;

/// <summary>How a sign-in ended. A ban arrives as an HTTP status, not as this value.</summary>
public enum LoginStatus
{
    NotLogin,
    LoginSuccess,
    LoginFailed,
    Banned,
}
