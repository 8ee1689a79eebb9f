namespace Morvane.Ads;

/// <summary>Adverts as the game sees them, whichever network shows them.</summary>
public interface IAdsService
{
    Action<AdType, AdError>? OnShowAdsError { get; set; }
    Action? OnBannerAdsLoaded { get; set; }
    Action? OnVideoAdsShow { get; set; }
    Action? OnVideoAdsHide { get; set; }
    Action? OnVideoAdsStarted { get; set; }
    Action<string>? OnVideoAdsEnded { get; set; }
    Action? OnInterstitialAdsShow { get; set; }
    Action? OnInterstitialAdsHide { get; set; }

    void Initialize(AdSetting setting);

    bool IsAdsAvailable(AdType adType);

    void ShowBannerAds(AdPlacement adPlacement);

    void HideBannerAds();

    /// <exception cref="AdError">No video is ready.</exception>
    void ShowVideoAds(string placementName, IReadOnlyDictionary<string, string>? dictParam);

    /// <exception cref="AdError">No interstitial is ready.</exception>
    void ShowInterstitialAds();

    void UpdateApplicationStatus(bool isPause);
}
