/*
 * Builds a card per chest row, marks the opened ones and starts on the next chest. The state is
 * read afresh from LocalData through NextChest and Progress, so reloaded data shows at the next
 * update. OnClaim blocks input, claims and reloads; UpdateAfterClaimSuccess then redraws the
 * cards, moves on and lifts the block, and it also answers ClaimTutorialChestSignal.
 */
using Duskward.Game.App;
using Duskward.Game.Services;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>Shows every chapter chest. Claim always opens the player's next chest, whichever card is on screen.</summary>
public sealed partial class ChapterUnlockView : CarouselView
{
    [Inject]
    readonly Trackers _trackers = null!;

    const float ClaimRestSeconds = .8f;

    /// <summary>
    /// No loading text, as the view puts up its own blocker.
    /// </summary>
    static readonly RequestTexts ClaimTexts = RequestTexts.Claim with { Loading = null };

    readonly List<ChapterUnlockCell> _lsCells = [];

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    public Node ClaimButton => _btnClaim;

    List<ChapterUnlockSettingsData> Chests => Game.GameSettings.ChapterUnlockSettings.Data;
    PlayerChapterData Progress => Game.LocalData.ChapterData;
    ChapterChestData NextChest => Game.LocalData.ChapterChestData;

    public override void UpdateDescription()
    {
        // There is no card to describe until OnFirstFrame has added them.
        if (_lsCells.ElementAtOrDefault(CurrentIndex)?.GetData() is not { } chest)
            return;
        foreach (var (index, slot) in _rewardCells.Index())
        {
            // A chest with three rewards uses slots 0 to 2 and hides 3 and 4.
            slot.SetActive(index < chest.reward.Count);
            if (chest.reward.ElementAtOrDefault(index) is { } reward)
                slot.SetData(reward.itemId, reward.rarity, reward.quantity);
        }
        _txtDescription.Text =
            chest.type == ChapterChestType.CLEAR
                ? Localizer.GetLocalize("chapter_chest_clear_desc", chest.chapter)
                : Localizer.GetLocalize("chapter_chest_survive_desc", chest.duration);

        var isUnlocked = NextChest.progressData.isUnlock || chest.IsReachedBy(Progress);
        _btnClaim.SetActive(isUnlocked);
        _goInfoClaim.SetActive(!isUnlocked);
        _txtInfoClaim.Text = Localizer.GetLocalize("clear_chapter_to_claim", chest.chapter);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnClaim.OnClick(OnClaim);
        _signalBus.Subscribe<ClaimTutorialChestSignal>(this, UpdateAfterClaimSuccess);
    }

    /// <summary>
    /// Clears a disabled state that a claim may have left when the view was last active.
    /// </summary>
    protected override void OnActivate() => _btnClaim.Interactable = true;

    protected override void OnFirstFrame()
    {
        foreach (var chest in Chests)
        {
            _lsCells.Add(AddCard<ChapterUnlockCell>());
            _lsCells[^1].SetData(chest);
        }
        ShowOpenedChests();
        StartOn(GetCurrentIndex());
    }

    int GetCurrentIndex()
    {
        // The guess serves this lookup only and is not stored.
        var next = NextChest.chapterId == "" ? GetDefaultData() : NextChest;
        if (Chests.FindIndex(chest => chest.id == next.chapterId && chest.type == next.chest) is >= 0 and var index)
            return index;
        Qrb.Log.Info(nameof(ChapterUnlockView), $"Not found setting of {next.chapterId} chest {next.chest}");
        // An unknown chest falls back to the last card.
        return Chests.Count - 1;
    }

    ChapterChestData GetDefaultData()
    {
        Qrb.Log.Plain("GetCurrentIndex empty chapter");
        return Game.GameSettings.ChapterUnlockSettings.GuessNext(Progress);
    }

    void ShowOpenedChests()
    {
        var opened = OpenedChests;
        foreach (var (index, cell) in _lsCells.Index())
            cell.ShowOpened(index < opened);
    }

    /// <summary>
    /// Chests open in row order, so the next one's index counts those before it: index 3 gives 3
    /// opened, or 4 once it is claimed itself. An empty id is tested first, because GetCurrentIndex
    /// would then use a guess, which may lie past chests that were not opened.
    /// </summary>
    int OpenedChests => NextChest.chapterId == "" ? 0 : GetCurrentIndex() + (NextChest.progressData.isClaim ? 1 : 0);

    int ChestsLeft => Chests.Count - OpenedChests;

    async Task OnClaim()
    {
        var backend = _serviceManager.PlayerService;
        ShowClaiming(true);
        var rewards = await _requests.Claim(
            this,
            ClaimTexts,
            async () =>
            {
                // A null grant ends the claim without a reload or tracking.
                if (await backend.ClaimChapterChest() is not { } granted)
                    return null;
                // Reloaded before the rewards are returned, so that the cards are redrawn from the
                // new state.
                await backend.GetChapterChestData();
                _trackers.TrackingClaimRewardAttribution(isAds: false);
                return [.. granted.Select(reward => new RewardItemData(reward.itemId, reward.quantity, reward.rarity))];
            },
            UpdateAfterClaimSuccess,
            _requests.ClaimedAfterAll(RequestFlow.FewerLeft(backend.GetChapterChestData, () => ChestsLeft))
        );
        // On success UpdateAfterClaimSuccess lifts the block instead.
        if (rewards is null)
            ShowClaiming(false);
    }

    void ShowClaiming(bool isClaiming)
    {
        _btnClaim.Interactable = !isClaiming;
        _goBlock.SetActive(isClaiming);
    }

    void UpdateAfterClaimSuccess()
    {
        // The view may be gone by the time the claim ends.
        if (!Exists)
            return;
        ShowOpenedChests();
        Next();
        // Called directly, so that button and hint follow the new data without waiting for the
        // pager's events.
        UpdateDescription();
        _btnClaim.Rest(ClaimRestSeconds);
        _goBlock.SetActive(false);
    }
}
