using System.Globalization;
using Duskward.Game.Backend;
using Duskward.Game.Battle;
using Duskward.Game.Storage;
using Morvane.Http;
using Qrb;

namespace Duskward.Game.Player;

// Signing in, the backend's switches, and the texts and button that they show.
public sealed partial class GameManager
{
    /// <summary>
    /// The account of the saved player, kept beside it: a start whose device id opens another account stops, rather
    /// than show the player someone else's progress or a new one. Older preferences take it at the next sign-in. It
    /// is the account that this folder's device id opens on the game's own backend, and only a sign-in of that kind
    /// writes it, so a visit to another backend, or as another guest, never locks the player out of his own save.
    /// </summary>
    public const string AccountIdKey = "LocalDataPlayerAccount";

    /// <summary>
    /// Set when the copy of the player that the preferences hold came from another backend or another guest, before
    /// any account of the game's own was kept: such a copy says nothing of this folder's database.
    /// </summary>
    public const string PlayedElsewhereKey = "LocalDataPlayerElsewhere";

    public BackDoorConfig backDoorConfig { get; private set; } = new();

    /// <summary>The player has yet to see the first battle; every feature is locked meanwhile.</summary>
    public bool IsNewUser { get; private set; }

    public async Task<LoginResponse> LoginAsGuest(Dictionary<string, object?> dictBody)
    {
        var response = await _serviceManager.ApiService.LoginGuest(dictBody);
        if (response.Data() is not { playerId.Length: > 0, accessToken.Length: > 0 } player)
        {
            Log.Info("LoginAsGuest Failed ", LogMask.Json(response));
            var reason = response.result is { IsSuccess: false } refusal ? refusal.msg : LoginResponse.NoReason;
            return new LoginResponse(LoginStatus.LoginFailed, reason);
        }

        Log.Info("LoginAsGuest Response", LogMask.Json(response.result));
        AdminData.playerId = player.playerId;
        KeepAccount(player.playerId);
        AdminData.accessToken = player.accessToken;
        AdminData.refreshToken = player.refreshToken;
        AdminData.SetServerTime(player.tsServerTime);
        _adsManager.Initialized(player.playerId);
        return new LoginResponse(LoginStatus.LoginSuccess);
    }

    void KeepAccount(string id)
    {
        if (_serviceManager.UsesOwnBackend && !_device.IsStandIn)
        {
            _prefs.SetString(AccountIdKey, id);
            _prefs.DeleteKey(PlayedElsewhereKey);
        }
        // A copy saved before the account was kept may be the own backend's player; it keeps the guard on.
        else if (!_prefs.CheckValidBigString(AccountIdKey) && !_prefs.CheckValidBigString(Tag.LocalDataPlayer))
            _prefs.SetBool(PlayedElsewhereKey, true);
    }

    /// <summary>Experience counts too: the stored flag does not outlive a wipe of the preferences.</summary>
    public bool CheckNewUser() => IsNewUser = _prefs.GetBool(SaveTag.IsNewUser, true) && LocalData.Exp <= 0;

    public void MarkNewUser()
    {
        IsNewUser = false;
        _prefs.SetBool(SaveTag.IsNewUser, false);
    }

    public async Task GetBackDoorConfig()
    {
        var response = await _serviceManager.ApiService.GetBackDoorConfig();
        if (!response.Succeeded())
            return;
        backDoorConfig = response.Data() ?? backDoorConfig;
        ShowReportBtnIfNeeded();
    }

    public void ShowReportBtnIfNeeded() => _screens.ShowReportButton(IsSwitchOn(BackDoorKey.ALLOW_SEND_LOG));

    public void ShowVersion() => _screens.ShowVersion($"a{_platform.AppVersion}", _device.DeviceId);

    public void HideVersion() => _screens.HideVersion();

    public void HideVersionAndReport()
    {
        HideVersion();
        _screens.ShowReportButton(false);
    }

    bool IsSwitchOn(string name)
    {
        try
        {
            return Convert.ToBoolean(backDoorConfig.dictConfig.GetValueOrDefault(name), CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or InvalidCastException)
        {
            Log.Warning(TAG, $"Report parse failed {error.Message}");
            return false;
        }
    }
}
