/*
 * Signs the player in as a guest, loads the player's data one request after another, then shows
 * the menu. The first frame starts the sign-in by itself, and the button can start it again after
 * a refusal. OnLoginGuest leads to OnLoginCompleted, whose loads move the bar through Reach, and
 * the end of the bar's last tween calls LoadNextScene. UpdateDataLocal has to follow the read-only
 * data and come before the inventory.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>A plainer loading screen for content that is set up already: a guest sign-in, the player's data, the menu.</summary>
public sealed partial class LoginPopup : BasePopup
{
    const float DURATION = .2f;

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly ProfileController _profile = null!;

    [Inject]
    readonly IFeatureManager _featureManager = null!;

    [Inject]
    readonly DataManager _prefs = null!;

    [Inject]
    readonly Trackers _trackers = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnLoginGuest.OnClick(OnLoginGuest);
        // The label follows the slider through each step of a tween. Rounding comes before the
        // cast, which alone would truncate: .296 shows 30, not 29.
        _progressBar.Changed += value =>
            _txtLoadingBar.Text = Localizer.GetLocalize("loading_bar", (int)MathF.Round(value * 100));
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        _profile.ShowProfile(false, true);
    }

    protected override void OnFirstFrame()
    {
        _prefs.SetBool(SaveTag.IsInitHome, false);
        OnLoginGuest().Forget();
    }

    async Task OnLoginGuest()
    {
        // Blocks a second login while this one is under way. A refusal enables the button again;
        // after a success it stays disabled.
        _btnLoginGuest.Interactable = false;
        IncreasePercent(20);
        if ((await _gameManager.LoginAsGuest([])).status == LoginStatus.LoginSuccess)
            await OnLoginCompleted();
        else
            _btnLoginGuest.Interactable = true;
    }

    async Task OnLoginCompleted()
    {
        var player = _serviceManager.PlayerService;
        if (!_gameManager.IsNewUser)
            _trackers.TrackAttribution("af_login");
        await Reach(30, player.GetTrackingInfo());
        _gameManager.LogScreenEvent(TrackingEventName.START_LOADING_SCREEN_EVENT);
        await Reach(40, _gameManager.GetPlayerReadOnlyData());
        _gameManager.UpdateDataLocal();
        await Reach(50, player.GetPlayerInventory());
        await Reach(70, player.GetPlayerShop());
        await Reach(80, player.GetChapterChestData());
        await player.GetCheckInEventSettings();
        await player.GetEventGiftCodeSettings();
        await player.GetPlayerCheckInEvent();
        await player.GetMonthlyCards();
        await player.GetStaminaPurchaseData();
        await Reach(90, player.GetPiggyBank());
        _featureManager.UpdateUnlockedFeature(isFirstUpdate: true);
        await player.GetTrialProcess();
        _gameManager.LogScreenEvent(TrackingEventName.END_LOADING_SCREEN_EVENT);
        IncreasePercent(100).OnComplete(() => LoadNextScene().Forget());
    }

    /// <summary>
    /// The load has already begun when it is passed in. The bar moves once it has completed, so a
    /// load that throws leaves the bar where it was and ends the chain.
    /// </summary>
    async Task Reach(int percent, Task load)
    {
        await load;
        IncreasePercent(percent);
    }

    Tween IncreasePercent(int to)
    {
        _progressBar.Node.KillTweens();
        return _progressBar.ValueTo(to / 100f, DURATION);
    }

    async Task LoadNextScene()
    {
        _profile.SetData();
        await _sceneManager.ShowScene(GameScene.Menu, isCanBack: false, isShowLoading: false);
        Hide();
    }
}
