/*
 * Plays a splash and, beside it, runs the load that leads to the first battle or the menu.
 * StartLoadingProcess goes through CheckConnectionAndLoadData to Run, which takes remote
 * configuration, LoginUser, OnLoginCompleted, FillBar and LoadNextScene in that order. _isRunning
 * keeps a second run out; Stop clears it and offers a retry, which comes back through the same
 * check. The splash has its own routine, and FillBar waits for it.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Storage;
using Duskward.Game.UI;
using Morvane.RemoteConfig;

namespace Duskward.Game.Home;

/// <summary>The loading screen: everything between launch and the first battle or the menu.</summary>
/// <remarks>One run is under way at a time. A run that fails says so in the error popup, whose OK starts the next.</remarks>
public sealed partial class LoginSceneController : ViewBase
{
    const string TAG = nameof(LoginSceneController);
    const float DURATION = 15;
    const float SHORT_DURATION = .5f;
    const float SplashSeconds = 3;

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly ProfileController _profile = null!;

    [Inject]
    readonly LocalLocalizer _localLocalizer = null!;

    [Inject]
    readonly RemoteConfigManager _remoteConfig = null!;

    [Inject]
    readonly DataManager _prefs = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    [Inject]
    readonly IrisMask _iris = null!;

    [Inject]
    readonly BattleLauncher _launcher = null!;

    string _txtLocalizeLoadingBar = "";
    Tween? _tween;
    bool _isRunning;

    public void StartLoadingProcess() => CheckConnectionAndLoadData();

    protected override void OnCreate()
    {
        var format = _localLocalizer.GetLocalize(LocalizedKey.LOADING);
        // Getting the key itself back counts as having no translation, and the built-in format
        // takes its place.
        _txtLocalizeLoadingBar = format == LocalizedKey.LOADING ? "loading {0}%" : format;
        IncreasePercent(2, SHORT_DURATION);
    }

    protected override void OnActivate()
    {
        _profile.ShowProfile(false, false);
        _signalBus.Subscribe<InternetStatusChangedSignal>(OnInternetStatusChanged);
        _gameManager.HideVersion();
        StartRoutine(ShowSplash());
    }

    protected override void OnDeactivate()
    {
        _signalBus.Unsubscribe<InternetStatusChangedSignal>(OnInternetStatusChanged);
        _gameManager.HideVersion();
    }

    IEnumerator<Wait> ShowSplash()
    {
        _objLoading.SetActive(false);
        _objSplash.SetActive(true);
        yield return Wait.Seconds(SplashSeconds);
        _imgLogoSplash.FadeTo(0, SHORT_DURATION).Unscaled();
        // The fade is unscaled, so its wait counts real seconds too; otherwise the two could end
        // at different times.
        yield return Wait.RealSeconds(SHORT_DURATION);
        _objSplash.SetActive(false);
        _objLoading.SetActive(true);
        _gameManager.ShowVersion();
    }

    void CheckConnectionAndLoadData()
    {
        // Losing the connection can offer a retry in the middle of a run, and its OK must not
        // start a second one.
        if (!Node.ActiveInHierarchy || _isRunning)
            return;
        if (_platform.IsNetworkReachable)
            Run().Forget();
        else
            OfferRetry(LocalizedKey.NO_INTERNET);
    }

    async Task Run()
    {
        _isRunning = true;
        try
        {
            // A retry starts inside the popup's OK, which closes the popup afterwards: fail only once it has.
            await World.Yield();
            ClearInitCache();
            await _remoteConfig.Initialize();
            await _gameManager.GetBackDoorConfig();
            // The bar creeps to 95 over 15 seconds whatever the loads are doing. If it gets there
            // before FillBar replaces this tween, the hint about slow loading appears.
            IncreasePercent(95, DURATION).OnComplete(() => _txtSlow.Text = _localLocalizer.GetLocalize("loading_slow"));
            if (
                !_gameManager.AdminData.IsSignedIn
                && await LoginUser() is { status: not LoginStatus.LoginSuccess } failed
            )
            {
                // The backend's reason is shown too: it may be a damaged save, which no retry mends.
                Stop("sign_in_failed", failed.BackendReason);
                return;
            }

            await OnLoginCompleted();
            await FillBar();
            await LoadNextScene();
        }
        catch (Exception error)
        {
            World.Report(error);
            _iris.SetActive(false);
            Stop("loading_failed");
        }
    }

    /// <summary>
    /// The flag is cleared before the popup is offered, since CheckConnectionAndLoadData returns at
    /// once while it is set. Killing the tween halts the bar where it stands.
    /// </summary>
    void Stop(string messageKey, string detail = "")
    {
        _isRunning = false;
        _tween?.Kill();
        OfferRetry(messageKey, detail);
    }

    void OfferRetry(string messageKey, string detail = "") =>
        _gameManager.ShowRetryPopup(messageKey, CheckConnectionAndLoadData, detail);

    /// <summary>
    /// Acts on a lost connection alone; its return starts nothing until the player presses OK.
    /// </summary>
    void OnInternetStatusChanged(InternetStatusChangedSignal signal)
    {
        if (!signal.isInternetReachable)
            OfferRetry(LocalizedKey.NO_INTERNET);
    }

    /// <summary>
    /// With both flags cleared, the home view takes its next arrival as the run's first and looks
    /// for an unfinished tutorial again.
    /// </summary>
    void ClearInitCache()
    {
        _prefs.SetBool(SaveTag.IsInitHome, false);
        _prefs.SetBool(SaveTag.CheckIncompleteTutorial, false);
    }

    async Task FillBar()
    {
        // A backend close by is done long before the splash is.
        await World.WaitUntil(() => _objLoading.ActiveSelf);
        var filling = IncreasePercent(100, SHORT_DURATION);
        await World.WaitUntil(() => !filling.IsActive);
    }

    /// <summary>
    /// One tween drives the bar at a time, so the previous one is killed and its slow hint cleared.
    /// A target of 95 becomes .95 on the slider, and the label truncates: .956 shows 95.
    /// </summary>
    Tween IncreasePercent(int to, float duration)
    {
        _tween?.Kill();
        _txtSlow.Text = "";
        return _tween = _progressBar
            .ValueTo(to / 100f, duration)
            .OnUpdate(() =>
                _txtLoadingBar.Text = string.Format(_txtLocalizeLoadingBar, (int)(_progressBar.Value * 100))
            );
    }

    async Task LoadNextScene()
    {
        // Read before MarkNewUser, so that the choice below rests on the state before the marking.
        // A new user whose first battle doesn't start gets the menu as well.
        var isNewUser = _gameManager.CheckNewUser();
        // Whatever becomes of it, the first battle is offered once.
        if (isNewUser)
            _gameManager.MarkNewUser();
        if (!isNewUser || !await ShowFirstGame())
            await ShowMenuScene();
        _sceneManager.HideCanvasOverlayBg();
        SetActive(false);
    }

    Task ShowMenuScene() => _sceneManager.ShowScene(GameScene.Menu, isCanBack: false, isShowLoading: false);

    Task<bool> ShowFirstGame()
    {
        // Stores level 1 as the last one announced, which CheckLevelUpUser reads at home.
        _prefs.SetInt(SaveTag.HomeCurrentLevel, 1);
        return _launcher.StartFirstBattle();
    }
}
