/*
 * Runs the menu between battles. OnCreate wires the tab bar to OnMenuView, and the first frame
 * begins Start, which waits for the backend's tracking info before it presses the opening tab.
 * That press comes back through the bar into OnMenuView, the one place where the view changes,
 * together with the background, the profile bar, the saved choice and the screen event. Until
 * Start sets _isReady, a request is merely remembered. A single looping background node is shared
 * and moved from host to host.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>The screen between battles: five views, of which the tab bar shows one.</summary>
public sealed partial class MenuSceneController : ViewBase
{
    public const string CurrentViewKey = "CurrentMenuView";

    [Inject]
    readonly ProfileController _profile = null!;

    [Inject]
    readonly GameManager _game = null!;

    [Inject]
    readonly SceneManager _scenes = null!;

    [Inject]
    readonly ServiceManager _services = null!;

    [Inject]
    readonly DataManager _prefs = null!;

    [Inject]
    readonly MobileNotificationManager _reminders = null!;

    /// <summary>
    /// The last view asked for before the menu was ready; a later request overwrites an earlier
    /// one.
    /// </summary>
    MenuView? _earlyView;
    bool _isReady;

    /// <summary>None until the menu has started.</summary>
    public MenuView? CurrentView { get; private set; }

    public MainViewController Home => _mainViewController;
    public MenuTabController Tabs => _menuTab;

    /// <summary>Shows a view. One that is asked for before the menu has started becomes the first to be shown.</summary>
    public void OnMenuView(MenuView view)
    {
        if (!_isReady)
            _earlyView = view;
        if (!_isReady || view == CurrentView)
            return;

        // Set before the calls below, because SetUpProfile and RefreshMainView both read
        // CurrentView.
        CurrentView = view;
        // _lsViews is indexed by the enum's number, so its order has to match MenuView: Shop is 0,
        // Home is 2.
        foreach (var other in _lsViews.Where(other => other != _lsViews[(int)view]))
            other.SetActive(false);
        _lsViews[(int)view].SetActive(true);
        PlaceLoopingBackground(view);
        SetUpProfile();
        RefreshMainView();
        _prefs.SetInt(CurrentViewKey, (int)view);
        _game.LogScreenEvent(ScreenEventOf(view));
    }

    public void RefreshMainView()
    {
        if (CurrentView == MenuView.Home)
            _mainViewController.RefreshMainView();
    }

    public void RefreshMainViewChangeLangue() => RefreshMainView();

    public override void OnBackScene()
    {
        PlaceLoopingBackground(CurrentView ?? MenuView.Home);
        SetUpProfile();
        CheckTabNoti();
        CheckTabUnlock();
        RefreshMainView();
    }

    public void OnShowMonthlyCardScene()
    {
        // Nothing moves when there is no current screen or when it is this menu, which already
        // holds the background.
        if (_scenes.GetCurrentScene() is { } screen && screen != this)
            LendBackgroundTo(screen);
    }

    protected override void OnCreate()
    {
        _mainViewController.onShowMonthlyCardScene += OnShowMonthlyCardScene;
        _menuTab.OnTabSelect = OnMenuView;
        _services.PlayerService.GetServerTime().Forget();
        SetUpProfile();
        CheckTabUnlock();
    }

    protected override void OnFirstFrame() => Start().Forget();

    static string ScreenEventOf(MenuView view) =>
        view switch
        {
            MenuView.Shop => TrackingEventName.SHOP_SCREEN_EVENT,
            MenuView.Inventory => TrackingEventName.EQUIPMENT_SCREEN_EVENT,
            MenuView.Trial => TrackingEventName.TRIAL_SCREEN_EVENT,
            MenuView.Evolve => TrackingEventName.EVOLUTION_SCREEN_EVENT,
            _ => TrackingEventName.HOME_SCREEN_EVENT,
        };

    async Task Start()
    {
        await _services.PlayerService.GetTrackingInfo();
        // The menu may have been destroyed during the await.
        if (!Exists)
            return;
        _reminders.CancelScheduleNotification();
        _reminders.EnableNotification(true);

        CheckTabNoti();
        CheckNewlyUnlockedFeature();
        CheckTabUnlock();

        // Has to come before the press below: OnMenuView would otherwise only store the view and
        // show nothing.
        _isReady = true;
        var isAfterTrial = _game.TrialData is not null;
        // An early request wins over the trial, and the trial over home. With Shop requested and
        // trial data present, Shop opens.
        _menuTab.OnClick(_earlyView ?? (isAfterTrial ? MenuView.Trial : MenuView.Home));
        if (CurrentView != MenuView.Home)
            _mainViewController.CloseSkullLoadingFx();
        if (!isAfterTrial)
            _game.CheckSentTrackingInstall();
        _game.TellNoticesHeldForHome();
    }

    void SetUpProfile()
    {
        // On the evolve view the DNA counter takes the place of the energy counter.
        var showsDna = CurrentView == MenuView.Evolve;
        _profile.SetData();
        _profile.ShowProfile(true, true);
        _profile.ShowProfileItem(showExp: true, showGold: true, showGem: true, showEnergy: !showsDna, showsDna);
    }

    void PlaceLoopingBackground(MenuView view)
    {
        // It comes home in any case, since a screen that has borrowed it is about to be destroyed.
        LendBackgroundTo(view == MenuView.Trial ? _lsViews[(int)view] : _mainViewController);
        // Comes after the reparenting, which would otherwise undo whatever the evolve view does
        // with the node.
        if (view == MenuView.Evolve)
            _evolveView.SetLoopingBackground(_loopingBackground);
    }

    void LendBackgroundTo(Node host)
    {
        _loopingBackground.SetParent(host, keepWorld: false);
        _loopingBackground.SiblingIndex = 1;
    }
}
