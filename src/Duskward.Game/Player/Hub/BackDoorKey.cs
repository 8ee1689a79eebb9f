namespace Duskward.Game.Player;

/// <summary>The names of the backend's switches.</summary>
public static class BackDoorKey
{
    public const string ALLOW_SEND_LOG = "send_log";
}
