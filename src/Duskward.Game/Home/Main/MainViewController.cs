using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>The home view: the chosen chapter, the button that starts it, and the way to every other feature.</summary>
public sealed partial class MainViewController : Component
{
    const string NewbieCheckIn = "checkin_newbie";

    [Inject]
    readonly SceneManager _scenes = null!;

    [Inject]
    readonly GameManager _game = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly SoundManager _sounds = null!;

    [Inject]
    readonly ServiceManager _services = null!;

    [Inject]
    readonly SignalBus _signals = null!;

    [Inject]
    readonly IFeatureManager _features = null!;

    [Inject]
    readonly DataManager _prefs = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    [Inject]
    readonly IPlatform _platform = null!;

    [Inject]
    readonly AppSettings _appSettings = null!;

    public MainViewController() => _stackPopup = new(() => _tutorials.IsBusy || _isLoadingUrgentPopup);

    public event Action? onShowMonthlyCardScene;

    PlayerService Backend => _services.PlayerService;
    PlayerChapterData Progress => _game.LocalData.ChapterData;

    CheckInEventData? CheckInEvent => _game.AdminData.checkinEvents?.Find(entry => entry.name == NewbieCheckIn);
    bool IsCheckInRunning => CheckInEvent is { isExpired: false, tsExpiredCheckInDate: > 0 };

    public void SetView()
    {
        CheckFeatureButtons();
        SetMapData();
    }

    public void CheckFeatureButtons()
    {
        CheckUnlockFeatures();
        CheckForCheckinEvent();
    }

    /// <summary>None for the features that have a tab of their own.</summary>
    public Node? GetTranformOfFeatureButton(FeatureType type) => ButtonOf(type);

    /// <summary>
    /// Whether a feature's button is shown by its own data rather than by its rule, and so has been on the screen
    /// before the rule opened it: the check-in while its event runs, the 7-day quests while they last. That rule's
    /// opening is no news to the player.
    /// </summary>
    public bool IsShownWithoutItsRule(FeatureType type) =>
        type switch
        {
            FeatureType.NewbieCheckin => _game.AdminData.checkinEvents is not null && IsCheckInRunning,
            FeatureType.Quest7Day => _btnQuest.Node.ActiveSelf,
            _ => false,
        };

    /// <summary>Opens the iris that a battle has closed on its way back.</summary>
    public void CloseSkullLoadingFx()
    {
        if (!_game.IsBackFromInGame)
            return;
        _game.IsBackFromInGame = false;
        _game.OpenIris();
    }

    protected override void OnCreate()
    {
        WireButtons();
        SubscribeToNotices();
        _signals.Subscribe<EventCenterCheckTimeOutSignal>(this, CheckEventCenterTimeOut);
        _localizer.OnLanguageChanged += SetMapData;
        _btnTest.SetActive(_platform.IsDeveloperMode);
        // It has to cover the profile bar, which lies over every screen.
        _goBlock.SetParent(_scenes.GetLayerTransform(SceneLayer.Overlay), keepWorld: false);
        WhenReleased(_goBlock.Destroy);
        SetView();
    }

    protected override void OnFirstFrame()
    {
        CheckPlayerPrefQuestTimeOut();
        _sounds.PlayMusicBgCustom(AudioBgList.bg_menu);
        CheckLoadDataBag().Forget();
    }

    // What a tutorial has held back appears once the player is home again.
    protected override void OnFrame()
    {
        _stackPopup.ShowNext();
        CheckNewDay();
    }

    protected override void OnRelease()
    {
        _localizer.OnLanguageChanged -= SetMapData;
        _stackPopup.Clear();
    }

    /// <summary>The pass, the 7-day quests and the live event follow their own data instead.</summary>
    void CheckUnlockFeatures()
    {
        ReadOnlySpan<FeatureType> gated =
        [
            FeatureType.PiggyBank,
            FeatureType.MonthlyCard,
            FeatureType.DailyDiscount,
            FeatureType.ChapterReward,
            FeatureType.Patrol,
            FeatureType.MissionCenter,
            FeatureType.DailyReward,
            FeatureType.Advancement,
            FeatureType.Bag,
        ];
        foreach (var feature in gated)
            ButtonOf(feature)!.SetActive(IsUnlocked(feature));
        _btnEventGiftCode.SetActive(IsGiftCodeOpen);
    }

    /// <summary>
    /// The backend grants the gift code by its own reading of settings.json; a file that the game could not use leaves
    /// the banner without a page to open.
    /// </summary>
    bool IsGiftCodeOpen => _game.ServerSettings.IsUnlockGiftCodeEvent && _appSettings.HasGiftCodePage;

    void CheckForCheckinEvent() =>
        _btnCheckinNewbie.SetActive(
            _game.AdminData.checkinEvents is null ? IsUnlocked(FeatureType.NewbieCheckin) : IsCheckInRunning
        );

    bool IsUnlocked(FeatureType feature) => _features.IsFeatureUnlocked(feature);

    bool CheckInternetConnection() => _requests.CheckOnline(this, LocalizedKey.NO_INTERNET);

    MenuButton? ButtonOf(FeatureType feature) =>
        feature switch
        {
            FeatureType.ChapterReward => _btnChapterUnlock,
            FeatureType.Patrol or FeatureType.QuickPatrol => _btnPatrol,
            FeatureType.NewbieCheckin => _btnCheckinNewbie,
            FeatureType.Quest7Day => _btnQuest,
            FeatureType.MonthlyCard => _btnMonthlyCard,
            FeatureType.DailyDiscount => _btnDailyDiscount,
            FeatureType.PiggyBank => _btnPiggyBank,
            FeatureType.MissionCenter => _btnMissionCenter,
            FeatureType.DailyReward => _btnDailyLogin,
            FeatureType.Advancement => _btnAdvancement,
            FeatureType.BattlePass => _btnBattlePass,
            FeatureType.Bag => _btnBag,
            FeatureType.Event => _btnEventCenter,
            _ => null,
        };

    async Task CheckLoadDataBag()
    {
        if (CheckInternetConnection() && await Backend.GetBag() is { } bag)
            _game.BagData = bag;
    }
}
