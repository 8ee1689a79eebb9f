/*
 * Passes the game's ad requests down to an ad network and turns the network's reports into the
 * public actions that the game listens to. Initialize comes first, since it starts the network and
 * makes this object its listener. Requests for a video or an interstitial are checked for
 * readiness on the way down. For a video, the opened, rewarded and closed reports gather in one
 * shared record, and the ended event is raised from whichever report completes it.
 */
using Qrb;

namespace Morvane.Ads;

/// <summary>Drives an ad network, and turns its reports into one ended event for each video that was watched through.</summary>
public sealed class MediationAdsService(IAdNetwork network) : IAdsService, IAdNetworkListener
{
    const string TAG = nameof(MediationAdsService);

    readonly BannerAdStatus _bannerAdStatus = new();
    /// <summary>
    /// Made when a video opens, and dropped when its end is reported or a video fails. A video
    /// closed without a reward leaves its record here until the next one opens, so a value does not
    /// prove that a video is on screen.
    /// </summary>
    VideoAdsStatus? _videoAdStatus;

    public Action<AdType, AdError>? OnShowAdsError { get; set; }
    public Action? OnBannerAdsLoaded { get; set; }
    public Action? OnVideoAdsShow { get; set; }
    public Action? OnVideoAdsHide { get; set; }
    public Action? OnVideoAdsStarted { get; set; }
    public Action<string>? OnVideoAdsEnded { get; set; }
    public Action? OnInterstitialAdsShow { get; set; }
    public Action? OnInterstitialAdsHide { get; set; }

    public void Initialize(AdSetting setting)
    {
        // Without a key the network is neither started nor listened to, so its reports do not
        // reach the game.
        if (setting.MediationAndroidId == "")
        {
            Log.Error(TAG, "App Key null !!!!");
            return;
        }
        network.Initialize(setting.MediationAndroidId, setting.userId);
        network.Listener = this;
    }

    /// <summary>
    /// A banner counts as available at any time because ShowBannerAds loads it on demand; the two
    /// full-screen kinds depend on what the network holds ready.
    /// </summary>
    public bool IsAdsAvailable(AdType adType) =>
        adType switch
        {
            AdType.BANNER => true,
            AdType.REWARD_VIDEO => network.IsVideoAvailable,
            AdType.INTERSTITIAL => network.IsInterstitialReady,
            _ => false,
        };

    public void ShowVideoAds(string placementName, IReadOnlyDictionary<string, string>? dictParam)
    {
        if (!network.IsVideoAvailable)
            throw new AdError(AdError.NOT_AVAILABLE);
        network.ShowVideo(placementName, dictParam);
    }

    public void ShowInterstitialAds()
    {
        if (!network.IsInterstitialReady)
            throw new AdError(AdError.NOT_AVAILABLE);
        network.ShowInterstitial();
    }

    public void ShowBannerAds(AdPlacement adPlacement)
    {
        // A banner already loaded for this placement is only shown again, so OnBannerAdsLoaded is
        // not raised a second time.
        if (_bannerAdStatus.isLoaded && _bannerAdStatus.placement == adPlacement)
        {
            network.SetBannerShown(true);
            return;
        }
        if (_bannerAdStatus.isLoaded)
            network.DestroyBanner();
        (_bannerAdStatus.isLoaded, _bannerAdStatus.placement) = (false, adPlacement);
        // The flag is cleared before this call, so a network that reports the banner from inside
        // it does not have its report overwritten.
        network.LoadBanner();
    }

    public void HideBannerAds() => network.SetBannerShown(false);

    public void UpdateApplicationStatus(bool isPause) => network.SetPaused(isPause);

    void IAdNetworkListener.OnBannerLoaded()
    {
        Log.Info(TAG, "Banner Ads Loaded");
        _bannerAdStatus.isLoaded = true;
        OnBannerAdsLoaded?.Invoke();
    }

    void IAdNetworkListener.OnVideoOpened()
    {
        _videoAdStatus = new() { isShow = true };
        OnVideoAdsShow?.Invoke();
    }

    void IAdNetworkListener.OnVideoStarted() => OnVideoAdsStarted?.Invoke();

    void IAdNetworkListener.OnVideoRewarded(string placementName)
    {
        // With no open record the name is dropped, and nothing is paid.
        _videoAdStatus?.placementName = placementName;
        EndVideoIfDue();
    }

    void IAdNetworkListener.OnVideoClosed()
    {
        // A close that follows a failure, or an end already reported, is ignored and raises no
        // second hide event.
        if (_videoAdStatus is null)
            return;
        _videoAdStatus.isClose = true;
        OnVideoAdsHide?.Invoke();
        EndVideoIfDue();
    }

    void IAdNetworkListener.OnInterstitialOpened() => OnInterstitialAdsShow?.Invoke();

    void IAdNetworkListener.OnInterstitialClosed() => OnInterstitialAdsHide?.Invoke();

    void IAdNetworkListener.OnFailed(AdType adType, int code, string description)
    {
        Log.Info(TAG, $"{adType} Ads Error {code} - {description}");
        // Only a failed video drops the record; a banner that fails while a video plays must not
        // cost the player the reward.
        if (adType == AdType.REWARD_VIDEO)
            _videoAdStatus = null;
        OnShowAdsError?.Invoke(adType, new AdError(AdError.LOADED_FAILED, code));
    }

    /// <summary>
    /// Called after both the reward and the close. A reward for "default" that comes first finds
    /// isClose false and returns; the close then raises the ended event with "default". A skipped
    /// video keeps an empty name and raises nothing.
    /// </summary>
    void EndVideoIfDue()
    {
        if (_videoAdStatus is not { ShouldTriggerEndedEvent: true } watched)
            return;
        // Forgotten first, so that a repeated report cannot pay again.
        _videoAdStatus = null;
        OnVideoAdsEnded?.Invoke(watched.placementName);
    }
}
