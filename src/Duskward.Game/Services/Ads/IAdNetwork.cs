namespace Morvane.Ads;

/// <summary>What the game needs of an ad network.</summary>
public interface IAdNetwork
{
    /// <summary>One listener, not a list: a second sign-in cannot make a video pay twice.</summary>
    IAdNetworkListener? Listener { get; set; }

    string AdvertisingId { get; }
    bool IsVideoAvailable { get; }
    bool IsInterstitialReady { get; }

    void Initialize(string appKey, string userId);

    /// <summary>An empty name stands for the network's default placement.</summary>
    void ShowVideo(string placementName, IReadOnlyDictionary<string, string>? serverParameters);

    void ShowInterstitial();

    void LoadBanner();

    void SetBannerShown(bool isShown);

    void DestroyBanner();

    void SetPaused(bool isPaused);
}
