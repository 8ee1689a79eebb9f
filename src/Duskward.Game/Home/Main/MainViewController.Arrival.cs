/*
 * Greets the player each time the home view is refreshed. RefreshMainView calls Arrive, which runs
 * one arrival at a time: CheckContinueGame offers a saved battle, and without one UpdateMainView
 * checks the tutorials and then goes through the announcements in a fixed order. Enqueue loads
 * their popups and pushes them to _stackPopup. The levels and chapters already announced are kept
 * in _prefs, and IsInitHome, set at the end of a whole arrival, tells the run's first arrival from
 * later ones.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using Duskward.Game.Events;
using Duskward.Game.Shop;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

// What greets the player on every arrival: a saved battle, an unfinished tutorial, or the announcements in turn.
public sealed partial class MainViewController
{
    const int FirstChapterWithSBanner = 3;
    const int FirstChapterWithGiftBanner = 2;

    readonly PopupQueue _stackPopup;
    readonly List<FeatureUnlockData> _lsFeatureUnlock = [];

    [Inject]
    readonly TutorialManager _tutorials = null!;

    bool _isArriving;
    bool _isArrivalDue;
    bool _isLoadingUrgentPopup;

    /// <summary>The home view has been through a whole arrival in this run.</summary>
    bool IsInitHome => _prefs.GetBool(SaveTag.IsInitHome);

    public void RefreshMainView()
    {
        GetNotify().Forget();
        SetView();
        _tutorials.ResendUnsentKeys();
        Arrive().Forget();
    }

    /// <summary>Keeps features for the next announcement.</summary>
    public void AddFeatureUnlock(IEnumerable<FeatureUnlockData> featureUnlock) =>
        _lsFeatureUnlock.AddRange(featureUnlock);

    /// <param name="isUrgent">It continues a chain of tutorials, and goes before the popups that are waiting.</param>
    public async Task CheckShowFeatureUnlock(bool isUrgent = false)
    {
        if (_lsFeatureUnlock.Count == 0)
            return;
        // Copied before the list is cleared, because the callbacks below use it later. Features
        // added while the popup loads wait for the next announcement.
        List<FeatureUnlockData> announced = [.. _lsFeatureUnlock];
        _lsFeatureUnlock.Clear();
        CheckFeatureButtons();

        _isLoadingUrgentPopup = isUrgent;
        await Enqueue<FeatureUnlockPopup>(
            popup =>
            {
                _isLoadingUrgentPopup = false;
                popup.SetData(announced);
                popup.CallbackClosePopup += () =>
                {
                    // Runs when the popup closes, so the features' state changes after the player
                    // has seen the announcement.
                    _features.UpdateUnlockedFeature(isFirstUpdate: false);
                    _signals.Fire(new UpdateFeatureUnlockSignal(announced));
                };
            },
            isUrgent
        );
    }

    /// <summary>An arrival that comes during another runs after it, so that nothing is announced twice.</summary>
    async Task Arrive()
    {
        // Set before the check, so a call during an arrival leaves its request for the loop and
        // returns. Three calls during one pass still lead to a single further pass.
        _isArrivalDue = true;
        if (_isArriving)
            return;
        _isArriving = true;
        try
        {
            while (_isArrivalDue && Exists)
            {
                _isArrivalDue = false;
                if (!await CheckContinueGame())
                    await UpdateMainView();
            }
        }
        finally
        {
            _isArriving = false;
            CloseSkullLoadingFx();
        }
    }

    async Task<bool> CheckContinueGame()
    {
        if (!BattleSnapshots.Exist(_prefs))
            return false;
        (await _scenes.ShowPopup<PopupContinue>()).OnCancel = () => Arrive().Forget();
        // Drops a request that came while the popup loaded, or the loop would offer the same
        // battle twice. Cancelling the popup starts a new arrival.
        _isArrivalDue = false;
        return true;
    }

    async Task UpdateMainView()
    {
        CheckShowEventCenter();
        CheckIncompleteTutorial();
        // A tutorial under way ends the pass here. IsInitHome isn't set then, so on a run's first
        // arrival the next one still counts as the first.
        if (_tutorials.IsBusy)
            return;

        // Read now because CheckShowFeatureUnlock empties the list. When the check-in itself is
        // being announced as a new feature, its event popup is left out of this pass.
        var isCheckInAnnounced = _lsFeatureUnlock.Exists(entry => entry.feature == FeatureType.NewbieCheckin);
        await CheckLevelUpUser(isFromPatrol: false);
        await CheckShowUnlockChapter();
        await CheckShowFeatureUnlock();
        if (!isCheckInAnnounced)
            await LoadCheckinNewbieEvent();
        await CheckShowBanner();
        // Set last, since the checks above read it: the shop banner and the check-in want it
        // false, the level-up popup wants it true.
        _prefs.SetBool(SaveTag.IsInitHome, true);
    }

    /// <summary>Once a run, plays the first tutorial that was left unfinished.</summary>
    void CheckIncompleteTutorial()
    {
        if (_prefs.GetBool(SaveTag.CheckIncompleteTutorial))
            return;
        _prefs.SetBool(SaveTag.CheckIncompleteTutorial, true);
        if (_lsFeatureUnlock.Count == 0 && !IsInitHome)
            ShowIncompleteTutorial();
    }

    void ShowIncompleteTutorial()
    {
        // Keeps features that were unlocked earlier, have a tutorial key, and whose key isn't
        // among the completed ones.
        var untaught = _features
            .GetUnlockedFeatures()
            .FindAll(feature =>
                !feature.IsNewlyUnlocked
                && TutorialManager.GetTutorialFeature(feature.type) is { Length: > 0 } key
                && !_game.LocalData.LsCompletedKey.Contains(key)
            );
        _tutorials.CheckPlayTutorialUnlock(untaught, _signals.Fire<UpdateTutorialUnlockSignal>);
    }

    // Here and below, what has been announced is stored before the popup loads, or a second check would repeat it.
    async Task CheckLevelUpUser(bool isFromPatrol)
    {
        var level = _game.LocalData.Level;
        // The current level is the default, so with nothing stored no rise is seen. With 4 stored
        // and a level of 6, one popup covers the step from 4 to 6.
        var announced = _prefs.GetInt(SaveTag.HomeCurrentLevel, level);
        _prefs.SetInt(SaveTag.HomeCurrentLevel, level);
        if (IsInitHome && announced < level && level > 1)
            await Enqueue<LevelUpUserPopup>(popup => popup.SetData(announced, level, isFromPatrol));
        else
            _game.PayLevelStamina(); // A battle may have come before the run's first arrival, which announces no level.
    }

    async Task CheckShowUnlockChapter()
    {
        var chapter = Progress.chapter;
        var announced = _prefs.GetInt(SaveTag.MenuCurrentChapter, chapter);
        _prefs.SetInt(SaveTag.MenuCurrentChapter, chapter);
        // Finishing the last map can take progress past it: with 10 maps, chapter 11 is stored but
        // not announced.
        if (announced < chapter && chapter <= _game.MapData.LsMap.Count)
            await ShowUnlockChapterPopup(chapter);
    }

    Task ShowUnlockChapterPopup(int chapter) => Enqueue<NewChapterUnlockPopup>(popup => popup.SetData(chapter));

    async Task CheckShowBanner()
    {
        await CheckShowShopSBanner();
        await CheckShowEventGiftCodeBanner();
    }

    async Task CheckShowShopSBanner()
    {
        if (Progress.chapter >= FirstChapterWithSBanner && !IsInitHome)
            await Enqueue<ShopSBannerPopup>();
    }

    async Task CheckShowEventGiftCodeBanner()
    {
        if (
            Progress.chapter >= FirstChapterWithGiftBanner
            && _game is { IsShowPopupNewEvent: false, IsPlayedGame: true }
            && IsGiftCodeOpen
        )
            await ShowEventGiftCodeBanner();
    }

    Task ShowEventGiftCodeBanner()
    {
        // Set before the popup loads, so a later arrival doesn't queue the banner again. Opening
        // it from its button counts as well.
        _game.IsShowPopupNewEvent = true;
        return Enqueue<EventGiftCode>();
    }

    async Task LoadCheckinNewbieEvent()
    {
        if (!IsInitHome && IsCheckInRunning && CheckInEvent is { isClaim: false })
        {
            Qrb.Log.Plain($"init checkin {IsInitHome}");
            await Enqueue<CheckinEventPopup>(FillCheckIn);
        }
    }

    /// <summary>
    /// The button's way in: it shows the popup at once instead of queueing it, and does so even
    /// when isClaim is true.
    /// </summary>
    async Task LoadCheckinNewbie()
    {
        if (CheckInEvent is not null)
            FillCheckIn(await _scenes.ShowPopup<CheckinEventPopup>());
    }

    void FillCheckIn(CheckinEventPopup popup)
    {
        var days = _game.ServerSettings.CheckInEventSettings?._lsCheckInStreak;
        // The server's streak comes first, and the game's own settings serve when there is none.
        // Both callers check CheckInEvent for null before they load the popup.
        popup.SetData(days ?? _game.GameSettings.NewbieCheckInEventSettings.Data, CheckInEvent!);
        popup.CallbackClosePopup += () => CheckDot(FeatureType.NewbieCheckin).Forget();
    }

    async Task Enqueue<T>(Action<T>? fill = null, bool isUrgent = false)
        where T : BasePopup
    {
        var popup = await _scenes.ShowPopup<T>();
        // The view may be gone by the time the popup has loaded; the popup is then destroyed,
        // neither filled nor queued. Otherwise it is filled before the push, so it has its data
        // when its turn comes.
        if (!Exists)
        {
            popup.Node.Destroy();
            return;
        }
        fill?.Invoke(popup);
        _stackPopup.PushPopupToStack(popup, isUrgent);
    }
}
