/*
 * Shows and sells the two ways to get stamina, which share their code and differ only in ledger
 * key and settings. Take counts the use, spends the gems and grants the stamina. Videos arrive
 * either by the route mapped here or through RewardedVideos, and both call ForVideo, so they share
 * one daily count.
 */
namespace Duskward.Server.Shop;

/// <summary>Stamina for gems or for a video, each a few times a day.</summary>
static class StaminaOffers
{
    /// <summary>
    /// Separate keys keep the two daily limits independent of each other.
    /// </summary>
    const string PurchaseKey = "stamina_purchase";
    const string VideoKey = "stamina_video";

    public static void Map(Routes routes)
    {
        routes.Get(
            ApiPaths.API_PURCHASE_STAMINA,
            account => new StaminaPurchaseData
            {
                purchaseData = Show(account, PurchaseKey, account.Tables.Economy.Stamina.Purchase),
                watchAdsData = Show(account, VideoKey, account.Tables.Economy.Stamina.Video),
            }
        );
        routes.Post(
            ApiPaths.API_PURCHASE_STAMINA,
            (account, body) =>
                body.Text("purchase_type") switch
                {
                    "purchase" => Take(account, PurchaseKey, account.Tables.Economy.Stamina.Purchase),
                    "watch_ads" => ForVideo(account),
                    _ => throw new Refusal("Unknown purchase type."),
                }
        );
    }

    public static List<RewardItemData> ForVideo(PlayerAccount account) =>
        Take(account, VideoKey, account.Tables.Economy.Stamina.Video);

    /// <summary>
    /// The key and the offer must belong together, because the limit counted under the key is the
    /// offer's PerDay.
    /// </summary>
    static List<RewardItemData> Take(PlayerAccount account, string key, StaminaOffer offer)
    {
        account.Today.Use(key, offer.PerDay);
        account.Spend(ItemIds.Gem, offer.Gems);
        return account.Grant(Bundle.RewardOf(ItemIds.Stamina, offer.Stamina));
    }

    /// <summary>
    /// Here purchaseTimes is the number still left today, not the number made: 1 used of 3 shows 2.
    /// </summary>
    static StaminaPurchaseInfo Show(PlayerAccount account, string key, StaminaOffer offer) =>
        new()
        {
            stamina = new() { id = ItemIds.Stamina, quantity = offer.Stamina },
            price = new() { id = ItemIds.Gem, quantity = offer.Gems },
            purchaseTimes = account.Today.Left(key, offer.PerDay),
        };
}
