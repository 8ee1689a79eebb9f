/*
 * Turns the placement name sent by the client into rewards by passing it to the feature that owns
 * it. Those features count the use against their own ledgers and grant the goods themselves.
 */
namespace Duskward.Server.Shop;

/// <summary>Pays for watched videos. There is only the client's word for them, so every placement that pays has a limit.</summary>
static class RewardedVideos
{
    public static void Map(Routes routes) =>
        routes.Post(
            ApiPaths.API_ADS_REWARD_ENDPOINT,
            (account, body) => new RewardAdsResponse { items = Pay(account, body.Text("placement_name")).AsShopItems() }
        );

    /// <summary>
    /// Names not listed are looked up among the discount packs, then the event packs. Both return
    /// an ungranted bundle, so the grant happens here; a name unknown to both is refused. A revive
    /// pays nothing.
    /// </summary>
    static List<RewardItemData> Pay(PlayerAccount account, string placement) =>
        placement switch
        {
            "revive" => [],
            "patrol_quick_claim" => Patrol.QuickForVideo(account),
            "buy_energy" => StaminaOffers.ForVideo(account),
            "gem_free" => DailyShop.GemsForVideo(account),
            "gold_free" => Storefront.GoldForVideo(account),
            "small_box_free" => Boxes.OpenForVideo(account, Boxes.Small),
            "big_box_free" => Boxes.OpenForVideo(account, Boxes.Big),
            _ => account.Grant(
                Known(
                    DiscountPacks.ForVideo(account, placement) ?? EventPacks.ForVideo(account, placement),
                    "placement"
                )
            ),
        };
}
