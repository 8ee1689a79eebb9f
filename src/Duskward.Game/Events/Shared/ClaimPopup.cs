using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>
/// A popup that mirrors rewards kept by the backend: it loads them, claims them, and loads them anew after each claim
/// and when their period ends. A load or a claim runs to its end even if the popup is closed meanwhile.
/// </summary>
public abstract class ClaimPopup : BasePopup
{
    [Inject]
    readonly RewardFlow _rewardFlow = null!;

    [Inject]
    readonly RequestFlow _requestFlow = null!;

    [Inject]
    readonly QuestRouter _questRouter = null!;

    // Wired by the template of the subclass.
    protected Node loadingObj = null!,
        blockObj = null!;

    // On the popup's root, where it also runs for the tabs that are hidden.
    Countdown _reset = null!;
    bool _isRefresh;

    /// <summary>Up while a request runs.</summary>
    public Node LoadingObj => loadingObj;

    /// <summary>Up while a chest opens, a wheel turns, or a peek or the rewards are showing.</summary>
    public Node BlockObj => blockObj;

    public bool IsGone => IsClosed || !Exists;

    [Inject]
    protected SceneManager SceneManager { get; private set; } = null!;

    [Inject]
    protected GameManager GameManager { get; private set; } = null!;

    [Inject]
    protected SignalBus SignalBus { get; private set; } = null!;

    protected PlayerService PlayerService => Services.PlayerService;

    /// <summary>How much the data that is held still offers; every claim that the backend pays lowers it.</summary>
    protected abstract int ClaimsLeft { get; }

    /// <summary>The server times at which the loaded data goes out of date.</summary>
    protected abstract IEnumerable<long> ResetTimes { get; }

    protected virtual string ClaimFailedKey => Quest7Day.CLAIM_FAIL;

    /// <summary>The notice of a failed claim.</summary>
    public string ClaimKey => ClaimFailedKey;

    [Inject]
    ServiceManager Services { get; set; } = null!;

    /// <summary>A reload asked for while one runs is dropped.</summary>
    public void RefreshAllMenu() => Refresh().Forget();

    /// <summary>Without a connection the player is told, and whatever already looks claimed is drawn anew.</summary>
    public bool CheckOnline(string offlineKey = LocalizedKey.NO_INTERNET)
    {
        if (_requestFlow.CheckOnline(this, offlineKey))
            return true;
        SetDataMenu();
        return false;
    }

    /// <param name="request">Gives what was granted, or null when the claim failed.</param>
    public async Task Claim(Func<PlayerService, Task<List<RewardItemData>?>> request)
    {
        if (await Ask(request) is [_, ..] rewards)
            await OnClaimRewardFxCompleted(rewards);
    }

    /// <summary>Shows what was granted, then reloads.</summary>
    public async Task OnClaimRewardFxCompleted(List<RewardItemData> rewards)
    {
        BlockObj.SetActive(true);
        LoadingObj.SetActive(true);
        await _rewardFlow.Show(rewards, onClosed: LowerBlock);
        await Refresh();
    }

    /// <summary>
    /// Runs a claim under the loading mark. A claim that fails leaves the popup as it was before the tap and asks the
    /// backend how things stand, for a refused one may have been refused for data that is out of date, and one whose
    /// reply was lost may have been paid: then the reload shows it claimed, and no failure is told.
    /// </summary>
    /// <returns>What was granted; empty when only the reply was lost; null when nothing was.</returns>
    protected async Task<List<RewardItemData>?> Ask(Func<PlayerService, Task<List<RewardItemData>?>> request)
    {
        if (_requestFlow.IsBusy(Node))
            return null;
        var isReconciled = false;
        LoadingObj.SetActive(true);
        var rewards = await _requestFlow.Run(
            this,
            new RequestTexts(ClaimFailedKey, Loading: null, Offline: LocalizedKey.NO_INTERNET),
            () => request(PlayerService),
            // The reload shows whether the claim was paid; only then do the balances follow.
            _requestFlow.ClaimedAfterAll(
                RequestFlow.FewerLeft(
                    async () =>
                    {
                        isReconciled = true;
                        await Refresh(onFailed: null);
                        return true;
                    },
                    () => ClaimsLeft
                )
            )
        );
        if (rewards is null)
        {
            ShowError(withNotice: false);
            if (!isReconciled)
                await Reconcile();
        }
        return rewards;
    }

    /// <summary>Reloads the popup and the balances. Should that fail too, the popup stays as it is.</summary>
    public async Task Reconcile()
    {
        await Refresh(onFailed: null);
        await _rewardFlow.ReloadBalances();
    }

    /// <summary>Tells of a failed claim, and leaves the popup as it was before the tap.</summary>
    /// <param name="withNotice">False where the request's guard has told the player already.</param>
    public void ShowError(bool withNotice = true)
    {
        if (withNotice)
            SceneManager.ShowNotice(ClaimFailedKey);
        LowerBlock();
        LoadingObj.SetActive(false);
        if (!IsGone)
            SetDataMenu();
    }

    public void ShowRewardPeekPopup(List<RewardItemData> rewards, Vector2 position, bool isLeft)
    {
        BlockObj.SetActive(true);
        SceneManager.Open<RewardPeekPopup>(peek =>
        {
            peek.CallbackClosePopup += LowerBlock;
            peek.SetupData(rewards, position, isLeft, closeBtn?.Node.WorldRect);
        });
    }

    public void OnGoToQuest(string questId)
    {
        Hide();
        _questRouter.GetQuesGoToAction(GameManager.GameSettings.QuestGoTo.GetQuestType(questId));
    }

    /// <summary>Fetches and keeps the data; false when it did not arrive, which leaves the old.</summary>
    protected abstract Task<bool> GetData();

    /// <summary>Draws everything from the data that is held.</summary>
    protected abstract void SetDataMenu();

    protected virtual void OnLoadFailed()
    {
        SceneManager.ShowNotice(LocalizedKey.FAIL_TO_LOAD_DATA);
        Hide();
    }

    /// <summary>Draws the data that is held, and waits for the first of its reset times.</summary>
    protected void ShowData()
    {
        SetDataMenu();
        if (ResetTimes.Any())
            _reset.Start(ResetTimes.Min(), () => RefreshWhenIdle().Forget());
        else
            _reset.Stop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _reset = Instantiate(new Node("Reset").Having(new Countdown()), Node).Get<Countdown>()!;
    }

    void LowerBlock() => BlockObj.SetActive(false);

    Task Refresh() => Refresh(OnLoadFailed);

    async Task Refresh(Action? onFailed)
    {
        if (_isRefresh)
            return;
        _isRefresh = true;
        LoadingObj.SetActive(true);
        var isLoaded = await GetData();
        _isRefresh = false;
        if (IsGone)
            return;
        LoadingObj.SetActive(false);
        if (isLoaded)
            ShowData();
        else
            onFailed?.Invoke();
    }

    // New data in the middle of a claim or a spin would redraw what is still in motion.
    async Task RefreshWhenIdle()
    {
        await World.WaitUntil(() => IsGone || !(BlockObj.ActiveSelf || LoadingObj.ActiveSelf));
        if (!IsGone)
            await Refresh();
    }
}
