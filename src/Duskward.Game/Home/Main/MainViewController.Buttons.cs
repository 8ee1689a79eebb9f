/*
 * Ties the home view's buttons to the scenes and popups they open. WireButtons passes handlers to
 * Wire, which drops taps while something is opening, or to WireOnline, which checks the connection
 * first. The handlers push a scene or show a popup, and some add callbacks that bring buttons and
 * dots up to date afterwards. RefreshWithNewFeatures goes through the menu scene, so that new
 * features are looked for before the view is refreshed.
 */
using Duskward.Game.App;
using Duskward.Game.Equipment;
using Duskward.Game.Events;
using Duskward.Game.Services;
using Duskward.Game.Shop;

namespace Duskward.Game.Home;

// What each button opens.
public sealed partial class MainViewController
{
    bool _isOpening;

    void WireButtons()
    {
        Wire(_btnStart, OnStartGame);
        Wire(_btnSelectMap, LoadSelectMapScene);
        Wire(_btnChapterUnlock.Btn, LoadChapterUnlockScene);
        Wire(_btnSettings, _scenes.ShowPopup<SettingsPopup>);
        Wire(_btnPatrol.Btn, OpenPatrolPopup);
        Wire(_btnPiggyBank.Btn, OpenPiggyBankPopup);
        Wire(_btnEventGiftCode.Btn, ShowEventGiftCodeBanner);
        Wire(_btnMissionCenter.Btn, _scenes.ShowPopup<MissionCenterPopup>);
        Wire(_btnDailyLogin.Btn, _scenes.ShowPopup<DailyLoginPopup>);
        Wire(_btnEventCenter.Btn, _scenes.ShowPopup<EventCenterPopup>);
        Wire(_btnIAPEvent, _scenes.ShowPopup<IAPEventCenterPopup>);

        WireOnline(_btnAdvancement, LoadAdvancementScene);
        WireOnline(_btnMonthlyCard, LoadMonthlyCardScene);
        WireOnline(_btnDailyDiscount, LoadDailyDiscountScene);
        WireOnline(_btnCheckinNewbie, LoadCheckinNewbie);
        WireOnline(_btnQuest, LoadQuest7DayPopup);
        WireOnline(_btnBag, LoadBag);
        WireOnline(_btnBattlePass, LoadBattlePassScene);

        // Toggles the test panel directly, outside the guard that Wire's buttons share.
        _btnTest.OnClick(() => _goTest.SetActive(!_goTest.Node.ActiveSelf));
        _goTest.ChapterSkipped += RefreshWithNewFeatures;
    }

    /// <summary>One thing opens at a time, however fast the taps come.</summary>
    void Wire(Button button, Func<Task> open) =>
        button.OnClick(async () =>
        {
            if (_isOpening)
                return;
            _isOpening = true;
            try
            {
                await open();
            }
            finally
            {
                // Released when the handler's task ends, even by an exception; otherwise one
                // failed load would leave all the buttons wired here dead.
                _isOpening = false;
            }
        });

    /// <summary>
    /// Without a connection the handler gives a completed task, so the guard is released at once.
    /// </summary>
    void WireOnline(MenuButton button, Func<Task> open) =>
        Wire(button.Btn, () => CheckInternetConnection() ? open() : Task.CompletedTask);

    Task Push(string screen) => _scenes.ShowScene(screen, isCanBack: true);

    Task LoadSelectMapScene() => Push(GameScene.ChapterSelect);

    Task LoadAdvancementScene() => Push(GameScene.Advancement);

    Task LoadBattlePassScene() => Push(GameScene.BattlePass);

    /// <summary>
    /// Goes through Enqueue, so the bag takes its turn among waiting popups.
    /// </summary>
    Task LoadBag() => Enqueue<BagPopup>();

    Task LoadChapterUnlockScene()
    {
        _game.LogScreenEvent(TrackingEventName.CHEST_SCREEN_EVENT);
        return Push(GameScene.ChapterUnlock);
    }

    Task LoadDailyDiscountScene()
    {
        _game.LogScreenEvent(TrackingEventName.SHOP_PACK_SCREEN_EVENT);
        return Push(GameScene.DailyDiscount);
    }

    async Task LoadMonthlyCardScene()
    {
        await Push(GameScene.MonthlyCard);
        // Raised after the push has completed, so listeners find the scene shown.
        onShowMonthlyCardScene?.Invoke();
    }

    async Task LoadQuest7DayPopup() => (await _scenes.ShowPopup<Quest7DayPopup>()).Setup();

    async Task OpenPiggyBankPopup() =>
        (await _scenes.ShowPopup<PiggyBankPopup>()).CallbackClosePopup += () =>
        {
            CheckFeatureButtons();
            CheckDot(FeatureType.PiggyBank).Forget();
        };

    async Task OpenPatrolPopup()
    {
        var popup = await _scenes.ShowPopup<PatrolPopup>();
        // Claiming hides the dot and checks for a new level while the popup is still open; the
        // full refresh waits until it closes.
        popup.OnClaimPatrol += () =>
        {
            _btnPatrol.ShowNotification(false);
            CheckLevelUpUser(isFromPatrol: true).Forget();
        };
        popup.CallbackClosePopup += RefreshWithNewFeatures;
    }

    void RefreshWithNewFeatures()
    {
        if (_scenes.GetCurrentScene() is not MenuSceneController menu)
            return;
        // Comes before the refresh, whose arrival announces the features that have been added by
        // then.
        menu.CheckNewlyUnlockedFeature();
        menu.RefreshMainView();
    }
}
