using Duskward.Game.App;
using Duskward.Game.Backend;
using Duskward.Game.Events;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.Shop;
using Duskward.Game.Storage;
using Morvane.Http;
using Morvane.RemoteConfig;

namespace Duskward.Game.Home;

// The loads after signing in. A load that fails falls back by itself, and the next one runs.
public sealed partial class LoginSceneController
{
    [Inject]
    readonly IFeatureManager _featureManager = null!;

    [Inject]
    readonly IAssetManager _assetManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly IAPManager _iapManager = null!;

    [Inject]
    readonly IEventManager _eventManager = null!;

    [Inject]
    readonly IPlatform _platform = null!;

    [Inject]
    readonly Trackers _trackers = null!;

    async Task OnLoginCompleted()
    {
        var player = _serviceManager.PlayerService;
        await player.GetTrackingInfo();
        _gameManager.LogScreenEvent(TrackingEventName.START_LOADING_SCREEN_EVENT);
        await DownloadAssetIfNeeded();
        await SetUpContent();
        await _iapManager.Initialize();
        // Before the player's data, which then includes what these purchases and results earn.
        await _iapManager.Service.FinishRedeliveries();
        await _gameManager.SendPendingResults(refresh: false);
        await _gameManager.GetPlayerReadOnlyData();
        // Before the inventory, whose load stores the player: else a new player's progress would replace the stored one.
        _gameManager.UpdateDataLocal();
        await player.GetPlayerInventory();
        await player.GetPlayerShop();
        await player.GetChapterChestData();
        await player.GetPlayerCheckInEvent();
        await player.GetEventGiftCodeSettings();
        await player.GetMonthlyCards();
        await player.GetStaminaPurchaseData();
        await player.GetPiggyBank();
        await _eventManager.GetDataFromServer();
        TrackingLogin();
        _featureManager.UpdateUnlockedFeature(isFirstUpdate: true);
        await player.GetTrialProcess();
        _gameManager.LogScreenEvent(TrackingEventName.END_LOADING_SCREEN_EVENT);
    }

    /// <summary>Without an entry for this version of the game, the installed content serves.</summary>
    async Task DownloadAssetIfNeeded()
    {
        var response = await _serviceManager.ApiService.GetGameSettings([Constant.REMOTE_ASSET_VERSION_APP]);
        var entries = ReplyJson.Reread<AssetVersionAppResponse>(response.Data())?.asset_version_app;
        if (entries?.GetValueOrDefault(_platform.AppVersion) is not { } entry)
            return;

        // The remote value becomes part of an address, so only a plain number is taken.
        var remote = _remoteConfig.GetValue<string>(RemoteConfigName.TESTING_ASSET_VERSION);
        var version = remote is { Length: > 0 } && remote.All(char.IsAsciiDigit) ? remote : $"{entry.version}";
        await _assetManager.UpdateCatalog(entry.url, version);
        await _assetManager.DownloadRemoteAsset();
    }

    async Task SetUpContent()
    {
        await _assetManager.Initialize();
        await _localizer.Init();
        await _gameManager.InitIngameSetting();
        await _gameManager.InitDataWeapon();
        await _featureManager.Initialize();
    }

    void TrackingLogin()
    {
        if (_gameManager.CheckNewUser())
        {
            _trackers.TrackAttribution("af_complete_registration");
            _gameManager.QueueInstallEvent(SaveTag.IsNewTrackingRegister);
            _gameManager.LogEventNameWithAnalytics(TrackingEventName.LOGIN_NEW_USER);
        }
        else
        {
            _trackers.TrackAttribution("af_login");
            _gameManager.QueueInstallEvent(SaveTag.IsNewTrackingLogin);
        }
    }
}
