using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

/// <summary>Offers the fallen hero a way back, for a video or a coin. Closing it loses the battle.</summary>
public sealed partial class PopupRevive : BasePopup
{
    const string Placement = "revive";
    const int MaxTime = 10;

    [Inject]
    readonly IPlatform _platform = null!;

    static readonly RequestTexts Texts = new("revive_failed", Loading: null, Offline: "revive_failed");

    [Inject]
    readonly PlayerManager _player = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly AdsManager _adsManager = null!;

    [Inject]
    readonly VideoFlow _videos = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly BattleTracking _tracking = null!;

    Routine? _countdown;
    int _currentTime;
    Task<string?>? _watching;
    bool _isClosing;

    /// <summary>One action at a time: a request is out, or the popup is already closing.</summary>
    bool IsBusy => _isClosing || _requests.IsBusy(Node);

    public void WatchAds() => WatchVideo().Forget();

    public void ReviveAfterWatchAds(string placementName)
    {
        AfterVideo();
        _btnReviveAds.SetActive(false);
        Request(byVideo: true, async () => await _serviceManager.PlayerService.GetRewardAds(placementName) != null)
            .Forget();
    }

    public void ReviveCoin()
    {
        if (IsBusy)
            return;
        _btnReviveCurrency.SetActive(false);
        Request(
                byVideo: false,
                () => _serviceManager.PlayerService.UseCurrency(ItemIds.RevivalCoin, 1, "battle"),
                // The coin has left the backend's balance if only the reply was lost.
                RequestFlow.FewerLeft(
                    _serviceManager.PlayerService.GetPlayerInventory,
                    () => _gameManager.LocalData.CurrencyData.revivalCoin
                )
            )
            .Forget();
    }

    public void Close()
    {
        if (IsBusy)
            return;
        _isClosing = true;
        DisablePopup(_player.LoseGame);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnReviveAds.OnClick(WatchAds);
        _btnReviveCurrency.OnClick(ReviveCoin);
        _btnClose.OnClick(Close);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        _isClosing = false;
        _currencyTxt.Text = $"{_player.NumberReviveCoin}/1";
        _btnReviveCurrency.SetActive(_player.NumberReviveCoin > 0);
        _btnReviveAds.SetActive(_player.IsWatchAdsToRevive);
        _btnReviveAds.Interactable = _adsManager.IsAdsAvailable(AdType.REWARD_VIDEO);
        _currentTime = MaxTime;
        _countdown = StartRoutine(TimeCountDown());
    }

    protected override void OnDeactivate()
    {
        SoundManager.MuteAllAudioSource(false);

        // The adverts outlive the battle, and would keep all of it alive and call into it after later videos.
        _videos.Abandon(_watching);
    }

    async Task WatchVideo()
    {
        if (IsBusy)
            return;
        _btnReviveAds.SetActive(false);
        if (!_gameManager.LocalData.IsBlockAds)
        {
            _tracking.Revived(byVideo: true);
            if (!_platform.IsNetworkReachable)
            {
                _sceneManager.ShowNotice("not_connected_internet");
                return;
            }
            StopRoutine(_countdown);
            SoundManager.MuteAllAudioSource(true);
        }
        var watching = _watching = _videos.Watch(Placement, onHidden: AfterVideo);
        if (await watching is { } watched)
            ReviveAfterWatchAds(watched);
        else if (IsLive && watching == _watching)
            AfterVideo();
    }

    /// <summary>A video that failed or was skipped leaves the offer as it was.</summary>
    void AfterVideo()
    {
        _btnReviveAds.SetActive(true);
        SoundManager.MuteAllAudioSource(false);
        if (_countdown is not { IsRunning: true })
            _countdown = StartRoutine(TimeCountDown());
    }

    /// <summary>Asks the backend to pay for the revive, which the hero keeps until it is applied, also across a close.</summary>
    async Task Request(bool byVideo, Func<Task<bool>> ask, Func<Task<bool>>? ifReplyLost = null)
    {
        if (IsBusy || !IsLive)
            return;
        _player.AskRevive(byVideo);
        var isPaid = await _requests.Run(Node, Texts, ask, ifReplyLost);
        _player.ReviveAnswered(isPaid);
        if (!isPaid)
            return;
        if (!byVideo)
            _tracking.Revived(byVideo: false);
        _isClosing = true;
        DisablePopup(_player.SettleRevive);
    }

    // It only hurries the player along: at 0 the offer still stands.
    IEnumerator<Wait> TimeCountDown()
    {
        _timeTxt.Text = $"{_currentTime}";
        while (_currentTime > 0)
        {
            yield return Wait.Seconds(1);
            PlaySound(AudioList.spin_tick);
            _timeTxt.Text = $"{--_currentTime}";
        }
    }
}
