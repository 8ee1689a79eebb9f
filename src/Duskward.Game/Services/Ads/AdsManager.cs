using Duskward.Game.Player;
using Duskward.Game.UI;
using Qrb;

namespace Morvane.Ads;

/// <summary>The one way to show adverts. It starts working once the player has signed in.</summary>
/// <remarks>A screen assigns the handlers it needs, replacing those of the screen before.</remarks>
public sealed class AdsManager : Component
{
    const string TAG = nameof(AdsManager);

    [Inject]
    readonly AdSetting _setting = null!;

    [Inject]
    readonly IAdNetwork _network = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    IAdsService? _adsService;

    /// <summary>A video was watched through; claim the reward of this placement from the backend.</summary>
    public Action<string>? OnVideoAdsEnded { get; set; }

    /// <summary>The video has left the screen, watched or skipped. It comes before <see cref="OnVideoAdsEnded"/>.</summary>
    public Action? OnVideoAdsHide { get; set; }

    /// <summary>An advert failed after it was asked for. For a video the player has been told already.</summary>
    public Action<AdType, AdError>? OnShowAdsError { get; set; }

    public Action? OnBannerAdsLoaded { get; set; }
    public Action? OnVideoAdsShow { get; set; }
    public Action? OnVideoAdsStarted { get; set; }
    public Action? OnInterstitialAdsShow { get; set; }
    public Action? OnInterstitialAdsHide { get; set; }

    public void Initialized(string userId)
    {
        _adsService ??= new MediationAdsService(_network)
        {
            OnShowAdsError = ShowAdsErrorCallback,
            OnBannerAdsLoaded = () => OnBannerAdsLoaded?.Invoke(),
            OnVideoAdsShow = () => OnVideoAdsShow?.Invoke(),
            OnVideoAdsHide = () => OnVideoAdsHide?.Invoke(),
            OnVideoAdsStarted = () => OnVideoAdsStarted?.Invoke(),
            OnVideoAdsEnded = placement => OnVideoAdsEnded?.Invoke(placement),
            OnInterstitialAdsShow = () => OnInterstitialAdsShow?.Invoke(),
            OnInterstitialAdsHide = () => OnInterstitialAdsHide?.Invoke(),
        };
        _setting.userId = userId;
        _adsService.Initialize(_setting);
    }

    /// <summary>Always true for a player who bought the removal of adverts: they get the rewards without videos.</summary>
    public bool IsAdsAvailable(AdType adType) =>
        _gameManager.LocalData.IsBlockAds || _adsService?.IsAdsAvailable(adType) == true;

    /// <summary>False when no video starts.</summary>
    public bool ShowVideoAds(string placementName, IReadOnlyDictionary<string, string>? dictParam = null)
    {
        try
        {
            _adsService?.ShowVideoAds(placementName, dictParam);
            return _adsService != null;
        }
        catch (Exception error)
        {
            Log.Info(TAG, error.Message);
            ShowUnavailableNotice();
            return false;
        }
    }

    public void ShowBannerAds(AdPlacement placement) => _adsService?.ShowBannerAds(placement);

    public void HideBannerAds() => _adsService?.HideBannerAds();

    public void ShowInterstitialAds() => _adsService?.ShowInterstitialAds();

    protected override void OnApplicationPause(bool paused) => _adsService?.UpdateApplicationStatus(paused);

    protected override void OnRelease() => _network.Listener = null;

    void ShowAdsErrorCallback(AdType adType, AdError error)
    {
        if (adType == AdType.REWARD_VIDEO)
            ShowUnavailableNotice();
        OnShowAdsError?.Invoke(adType, error);
    }

    void ShowUnavailableNotice() => _sceneManager.ShowNotice("ads_not_available", this);
}
