namespace Morvane.Ads;

/// <summary>What an ad network reports, on the game's thread.</summary>
public interface IAdNetworkListener
{
    void OnBannerLoaded();

    void OnVideoOpened();

    void OnVideoStarted();

    void OnVideoRewarded(string placementName);

    void OnVideoClosed();

    void OnInterstitialOpened();

    void OnInterstitialClosed();

    void OnFailed(AdType adType, int code, string description);
}
