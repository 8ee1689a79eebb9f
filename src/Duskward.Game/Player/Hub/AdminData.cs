namespace Duskward.Game.Player;

/// <summary>The signed-in player, and the clock that every countdown outside a battle runs on.</summary>
/// <param name="secondsSinceLaunch">Real time, which neither a pause nor the time scale slows.</param>
public sealed class AdminData(Func<double> secondsSinceLaunch)
{
    public string? playerId;
    public string? accessToken;
    public string? refreshToken;
    public long tsServerTime;
    public PlayerReadOnlyData? readOnlyData;
    public List<CheckInEventData>? checkinEvents;
    public PiggyBankData? piggyBankData;

    /// <summary>The whole seconds since launch at which <see cref="tsServerTime"/> arrived.</summary>
    public long timeSinceLastServerTimeUpdate;

    public bool IsSignedIn => !string.IsNullOrEmpty(playerId);

    /// <summary>The server's time now, in Unix seconds.</summary>
    public long EstimatedServerTime => tsServerTime + (long)secondsSinceLaunch() - timeSinceLastServerTimeUpdate;

    public void SetServerTime(long serverTime)
    {
        tsServerTime = serverTime;
        timeSinceLastServerTimeUpdate = (long)secondsSinceLaunch();
    }
}
