using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.Shop;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

// The three ways to claim. What the backend has paid is credited even if the popup is closed by then.
public sealed partial class PatrolPopup
{
    [Inject]
    readonly Trackers _trackers = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly VideoFlow _videos = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    Task<string?>? _watching;

    /// <summary>Runs after every claim, once its rewards have been credited and seen.</summary>
    public Action? OnClaimPatrol { get; set; }

    PlayerService Backend => _serviceManager.PlayerService;

    public void OnClaimQuickCallback(bool isAds) => (isAds ? OnClaimQuickForVideo() : OnClaimQuick()).Forget();

    protected override void OnRelease() => _videos.Abandon(_watching);

    async Task OnClaimQuickForVideo()
    {
        if (await (_watching = _videos.Watch(CustomPlacement.PATROL_QUICK_CLAIM)) is { } watched)
            await Claim(async () => (await Backend.GetRewardAds(watched))?.Rewards());
    }

    async Task OnClaim()
    {
        if (await Claim(Backend.ClaimPatrol))
            _trackers.TrackingClaimRewardAttribution(isAds: false);
    }

    void OnQuickClaim()
    {
        _btnQuickClaim.Interactable = false;
        _sceneManager.Open<PatrolQuickClaimPopup>(popup =>
        {
            var offer = _patrolData;
            popup.SetData(offer.quickClaim, offer.quickClaimReward, offer.quickClaimStamina, OnClaimQuickCallback);
            popup.CallbackClosePopup += () => _btnQuickClaim.Interactable = true;
        });
    }

    async Task OnClaimQuick()
    {
        var price = _patrolData.quickClaimStamina;
        if (_gameManager.LocalData.Stamina.current < price)
        {
            _sceneManager.ShowNotice("not_enough_stamina", this);
        }
        else if (await Claim(() => Backend.ClaimPatrolQuick(isAds: false)))
        {
            _gameManager.UseStamina(price);
            _trackers.TrackingClaimRewardAttribution(isAds: false);
        }
    }

    /// <summary>True if the rewards are on show, and their price is yet to be taken.</summary>
    async Task<bool> Claim(Func<Task<List<RewardItemData>?>> request)
    {
        ShowOnly(_goLoading);
        var rewards = await _requests.Claim(
            this,
            RequestTexts.Claim with
            {
                Loading = null,
            },
            request,
            OnClaimSuccess,
            // Every patrol pays experience, which gives away a claim of which only the reply was lost.
            _requests.ClaimedAfterAll(_gameManager.CatchUpWithBackend)
        );
        // After a lost reply the reload of the record shows the popup again.
        if (rewards is not [])
            ShowOnly(_goInfo);
        return rewards is [_, ..];
    }

    void OnClaimSuccess()
    {
        // Also for a closed popup, because the home screen's dot reads the record that this refreshes.
        LoadData().Forget();
        OnClaimPatrol?.Invoke();
    }
}
