/*
 * Shows the player's trial progress and carries out reward claims. LoadData runs the request,
 * which reports only success or failure; the progress itself is then parsed from the stored
 * ID_TRIAL entry. The result stays in _dataResponse, from which the rows are filled, so a claim
 * marks it there, stores it again and reloads the rows. Tiles call back into ShowPopup and
 * ShowClaimReward, which use the blocking overlay to hold off further taps.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Storage;
using Duskward.Game.UI;
using Morvane.Http;

namespace Duskward.Game.Home;

/// <summary>The trial tab: a row for each chapter, from which trials are opened and their rewards collected.</summary>
public sealed partial class TrialSceneController : Component
{
    const int NoTrial = -1;
    const float ShakeSeconds = .7f;

    static readonly RequestTexts LoadTexts = new(LocalizedKey.FAIL_TO_LOAD_DATA, null, LocalizedKey.NO_INTERNET);
    static readonly RequestTexts ClaimTexts = new("claim_failed", Loading: null, Offline: "claim_failed");

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly GameSettingsManager _settings = null!;

    [Inject]
    readonly DataManager _prefs = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    /// <summary>
    /// Null until a load has succeeded, which is how OnActivate tells whether to fetch or only to
    /// redraw.
    /// </summary>
    TrialProcessDataResponse? _dataResponse;

    PlayerService Backend => _serviceManager.PlayerService;

    /// <summary>
    /// For TrialMode.none the level key is left out altogether: chapter 3 then gives a body with
    /// chapter = 3 and nothing else.
    /// </summary>
    public static Dictionary<string, object?> CreateTrialClaimPostData(int chapter, TrialMode mode) =>
        mode == TrialMode.none
            ? new() { ["chapter"] = chapter }
            : new() { ["chapter"] = chapter, ["level"] = mode.WireName };

    public void ShowPopup(TrialMenuData trialMenuData, int chapter, bool isClaimed, TrialMode trialMode) =>
        _sceneManager.Open<TrialInfoPopupView>(popup =>
        {
            ShowOverlayout();
            popup.SetData(trialMenuData, chapter, isClaimed, trialMode, ShowOverlayout, HideOverlayout);
        });

    /// <summary>Collects a reward once its chest has shaken. The tile changes only when the backend has paid.</summary>
    public async Task ShowClaimReward(int chapter, TrialMode mode)
    {
        // The overlay stays up through the shake and the request, so a second tap cannot start
        // another claim meanwhile.
        ShowOverlayout();
        await World.Delay(ShakeSeconds);
        var body = CreateTrialClaimPostData(chapter, mode);
        // A null reply gives null instead of a reward list and leaves the progress as it was. Only
        // Claimed or WasClaimed marks the trial as collected.
        await _requests.Claim(
            this,
            ClaimTexts,
            async () => await Backend.PostTrialClaimReward(body) is { } reply ? Claimed(chapter, mode, reply) : null,
            ifReplyLost: _requests.ClaimedAfterAll(() => WasClaimed(chapter, mode))
        );
        HideOverlayout();
    }

    public async Task OnTrialCompleted(TrialBattleData battle)
    {
        var reward = await Backend.PostBattleInfo(TrialBattleData.ConvertToDictionary(battle));
        Qrb.Log.Info(nameof(OnTrialCompleted), reward is null ? "Failed" : "Success");
    }

    /// <summary>
    /// Claims get here after awaits, when the tab may no longer be live, hence the check.
    /// </summary>
    public void ReloadTrialCell()
    {
        if (IsLive)
            _scroller.ReloadData(keepPosition: true);
    }

    protected override void OnCreate() => _btnRetry.OnClick(LoadData);

    // Until a load succeeds, every visit tries again.
    protected override void OnActivate()
    {
        if (_dataResponse is not null)
            ReloadTrialCell();
        else if (!_requests.IsBusy(this))
            LoadData().Forget();
    }

    protected override void OnDeactivate() => _scroller.ClearAll();

    async Task LoadData()
    {
        // A retry hides the old failure before it asks again.
        _goLoadFailed.SetActive(false);
        if (await _requests.Run(this, LoadTexts, Backend.GetTrialProcess))
            _dataResponse = GetTrialData();
        // The component may have been destroyed during the request, and its nodes must not be
        // touched then.
        if (!Exists)
            return;
        // Judged by the data and not by the request: a request that succeeds but leaves an entry
        // that cannot be parsed shows the failure panel too.
        _goLoadFailed.SetActive(_dataResponse is null);
        if (_dataResponse is not { } progress)
            return;

        // One row more than there are entries, up to maxChapter. With 3 entries and a maxChapter
        // of 10 there are 4 rows, and the last, index 3, gets an empty Trial. With 10 entries the
        // cap keeps it at 10.
        _scroller.Show<TrialCellView>(
            () => Math.Min(_settings.ChapterInfoSettings.maxChapter, progress.lsTrial.Count + 1),
            TrialCellView.Height,
            (row, index) => row.SetData(index, progress.lsTrial.ElementAtOrDefault(index) ?? new Trial(), this)
        );
        JumpToTrial(progress);
    }

    TrialProcessDataResponse? GetTrialData() =>
        ReplyJson.TryRead<TrialProcessDataResponse>(_prefs.GetString(TrialConstant.ID_TRIAL));

    /// <summary>Shows the chapter of the trial just played, or else the first with something left to do.</summary>
    void JumpToTrial(TrialProcessDataResponse progress)
    {
        // The key is reset as soon as it is read, so the jump to a played trial happens once. The
        // stored value serves as a row index as it is, and any negative one means that none was
        // played.
        var lastPlayed = _prefs.GetInt(TrialConstant.CURRENT_TRIAL_KEY, NoTrial);
        _prefs.SetInt(TrialConstant.CURRENT_TRIAL_KEY, NoTrial);
        _scroller.JumpTo(lastPlayed < 0 ? progress.GetNotClearOrNotClaimTrialIndex() : lastPlayed);
    }

    List<RewardItemData> Claimed(int chapter, TrialMode mode, TrialReceiveRewardData reply)
    {
        ReupdateData(chapter, mode);
        return [.. reply.lsItem.Select(item => new RewardItemData(item.itemId, item.quantity))];
    }

    /// <summary>After a lost reply the trials are read again, to see whether the backend paid all the same.</summary>
    async Task<bool> WasClaimed(int chapter, TrialMode mode)
    {
        // Chapters count from 1 and the list from 0, so chapter 1 is entry 0. A failed request, an
        // unreadable entry or a missing chapter all count as not claimed.
        if (
            !await Backend.GetTrialProcess()
            || GetTrialData()?.lsTrial.ElementAtOrDefault(chapter - 1)?.data[mode].isClaim != true
        )
            return false;
        ReupdateData(chapter, mode);
        return true;
    }

    /// <summary>
    /// Needs a loaded _dataResponse with an entry for this chapter, since both are used unchecked.
    /// </summary>
    void ReupdateData(int chapter, TrialMode mode)
    {
        _dataResponse!.lsTrial[chapter - 1].data[mode].isClaim = true;
        _prefs.SetCustomData(TrialConstant.ID_TRIAL, _dataResponse);
        ReloadTrialCell();
    }

    void ShowOverlayout() => _overLayout.SetActive(true);

    void HideOverlayout() => _overLayout.SetActive(false);
}
