using Duskward.Game.App;
using Duskward.Game.Services;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>The two ways to an offer that every screen shares: the store and a rewarded video.</summary>
/// <remarks>Null means that nothing was granted and that the player has been told.</remarks>
public sealed class OfferFlow(
    RequestFlow requests,
    SceneManager scenes,
    IAPManager iap,
    AdsManager ads,
    VideoFlow videos,
    RewardFlow rewards,
    ServiceManager services,
    IPlatform platform,
    Trackers trackers
)
{
    public const string BuyFailed = "buy_failed";

    /// <summary>A purchase that is over too soon for the loading overlay.</summary>
    public static readonly RequestTexts Quietly = new(BuyFailed, Loading: null);

    public bool IsVideoReady => ads.IsAdsAvailable(AdType.REWARD_VIDEO);

    public Task<IAPValidateResponse?> BuyFromStore(Node owner, string productId) =>
        requests.Run(
            owner,
            RequestTexts.StorePurchase,
            async () =>
                await iap.Service.RequestPaymentThenClaimResult(productId) is { IsSuccess: true } reply
                    ? reply.data ?? new()
                    : null
        );

    /// <summary>The placement to claim once the video has been watched, or at once when ads are removed.</summary>
    public Task<string?> WatchVideo(string placement) => videos.Watch(placement);

    /// <param name="wasPaid">
    /// After a lost reply: whether the backend paid all the same, which reloads the balances and answers an empty list.
    /// </param>
    public Task<List<ShopItemData>?> ClaimVideo(Node owner, string placement, Func<Task<bool>>? wasPaid = null) =>
        requests.Run(
            owner,
            Quietly,
            () => services.PlayerService.GetRewardAds(placement),
            wasPaid is null ? null : requests.ClaimedAfterAll<ShopItemData>(wasPaid)
        );

    /// <summary>Buys a pack and reveals its contents; the callback runs when the player has seen them.</summary>
    public async Task BuyPack(Node owner, string productId, Action onSeen)
    {
        if (await BuyFromStore(owner, productId) is { } grant)
            await Reveal(grant.Rewards(), isVideo: false, onSeen);
    }

    /// <param name="wasPaid">
    /// After a lost reply: whether the backend paid all the same. Then the reload that told so shows the pack as
    /// claimed, and what it held arrives with the balances.
    /// </param>
    public async Task WatchVideoForPack(Node owner, string placement, Action onSeen, Func<Task<bool>>? wasPaid = null)
    {
        if (
            await WatchVideo(placement) is not { } watched
            || await ClaimVideo(owner, watched, wasPaid) is not { } items
        )
            return;
        if (items is [])
            onSeen();
        else
            await Reveal(items.Rewards(withRank: true), isVideo: true, onSeen);
    }

    /// <summary>For a tap on an offer that the backend's shop record has no price for.</summary>
    public void ReportMissingOffer()
    {
        Qrb.Log.Info(nameof(OfferFlow), "Not found shop data");
        scenes.ShowNotice(platform.IsNetworkReachable ? BuyFailed : RequestTexts.NotConnected);
    }

    Task Reveal(List<RewardItemData> granted, bool isVideo, Action onSeen)
    {
        trackers.TrackingClaimRewardAttribution(isVideo);
        return rewards.Show(granted, onSeen);
    }
}
