using Duskward.Game.UI;

namespace Morvane.Ads;

/// <summary>The desktop's ad network. Its video is a short wait in a dialog; it has no banners or interstitials.</summary>
public sealed class DialogAdNetwork(SceneManager scenes) : IAdNetwork
{
    /// <summary>This network checks no key, but an empty one would leave it unused.</summary>
    public const string AppKey = "desktop";

    const string DefaultPlacement = "default";

    public IAdNetworkListener? Listener { get; set; }
    public string AdvertisingId => "";
    public bool IsInterstitialReady => false;

    /// <summary>False before the start and while a video is showing.</summary>
    public bool IsVideoAvailable { get; set; }

    public void Initialize(string appKey, string userId) => IsVideoAvailable = true;

    public void ShowVideo(string placementName, IReadOnlyDictionary<string, string>? serverParameters) =>
        Play(placementName == "" ? DefaultPlacement : placementName).Forget();

    public void ShowInterstitial() => Listener?.OnFailed(AdType.INTERSTITIAL, 0, AdError.NOT_SUPPORTED);

    public void LoadBanner() => Listener?.OnFailed(AdType.BANNER, 0, AdError.NOT_SUPPORTED);

    public void SetBannerShown(bool isShown) { }

    public void DestroyBanner() { }

    public void SetPaused(bool isPaused) { }

    async Task Play(string placementName)
    {
        IsVideoAvailable = false;
        var video = await scenes.ShowPopup<RewardedVideoPopup>();
        Listener?.OnVideoOpened();
        Listener?.OnVideoStarted();

        var wasWatched = await video.Outcome;
        IsVideoAvailable = true;
        if (wasWatched)
            Listener?.OnVideoRewarded(placementName);
        Listener?.OnVideoClosed();
    }
}
