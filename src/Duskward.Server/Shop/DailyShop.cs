/*
 * Builds the daily section for the client and hands over what is claimed or bought from it. The
 * drawn offers are not stored: Section and Buy both call Offers, which repeats the draw from the
 * same key, so a purchase finds the offer that was shown. Only the ledger in account.Today
 * remembers anything, under one key for the free gems, one for the videos and one for each bought
 * item.
 */
namespace Duskward.Server.Shop;

/// <summary>The day's offers: free gems, then a draw from the pool that follows from the account's seed and the date.</summary>
static class DailyShop
{
    const string FreeKey = "free_gems";
    const string VideoKey = "free_gems_video";

    public static DailyShopData Section(PlayerAccount account) =>
        new()
        {
            tsExpiredTime = account.Today.Ends,
            items = [FreeGems(account), .. Offers(account).Select(offer => offer.Entry)],
        };

    public static List<RewardItemData> Buy(PlayerAccount account, string itemId, Fields body)
    {
        // Counts for free claims as well as for paid offers, as it comes before the two part.
        account.Record(Deeds.DailyShop);
        // The gem id stands for the free entry, which has a claim in place of a price.
        if (itemId == ItemIds.Gem)
        {
            account.Today.Claim(FreeKey);
            return account.Grant(Gems(account));
        }
        var offer = Known(Offers(account).Find(offer => offer.Entry.itemId == itemId), "offer");
        // The mark comes before the charge. If Charge throws, AccountStore does not save the
        // account, so the mark goes too.
        account.Today.Use(BoughtKey(itemId), limit: 1);
        Storefront.Charge(account, offer.Entry.itemPrice, body);
        return account.Grant(offer.Goods);
    }

    public static List<RewardItemData> GemsForVideo(PlayerAccount account)
    {
        account.Today.Use(VideoKey, account.Tables.Economy.Shop.FreeGemVideos);
        return account.Grant(Gems(account));
    }

    static RewardItemData Gems(PlayerAccount account) =>
        Bundle.RewardOf(ItemIds.Gem, account.Tables.Economy.Shop.FreeGems);

    static ShopItemData FreeGems(PlayerAccount account)
    {
        var entry = Gems(account).AsShopItem();
        entry.claimFree = account.Today.Left(FreeKey, 1);
        entry.claimByAds = account.Today.Left(VideoKey, account.Tables.Economy.Shop.FreeGemVideos);
        // Taken only when both ways are used up: with the free claim gone and two videos left, 0 +
        // 2 keeps the entry open.
        entry.isPurchased = entry.claimFree + entry.claimByAds == 0;
        return entry;
    }

    static List<Offer> Offers(PlayerAccount account)
    {
        var settings = account.Tables.Economy.Shop;
        var random = account.RandomFor(-account.Today.Ends);
        // Shuffle works in place, so it gets a copy and the shared table keeps its order.
        var pool = account.Tables.DailyOffers.ToArray();
        random.Shuffle(pool);
        // A purchase names its offer by item id, so no id may stand twice.
        return [.. pool.Select(Draw).DistinctBy(offer => offer.Entry.itemId).Take(settings.DailyOffers)];

        Offer Draw(DailyOfferRow row)
        {
            // Goods and discount come from the same random sequence, so changing the order or
            // number of these calls changes the day's offers, even between a player's look and
            // purchase.
            var goods = Catalogue.Decide(account.Tables, () => random, Bundle.RewardOf(row.Item, row.Quantity)).First();
            var discount = random.Pick(settings.Discounts);
            var entry = goods.AsShopItem();
            // The discount is a percentage taken off: 250 at 20 becomes 250 * 80 / 100 = 200.
            entry.itemPrice =
            [
                new()
                {
                    currency = row.Currency,
                    price = row.Price * (100 - discount) / 100,
                    discount = discount,
                },
            ];
            // Uses the id of the decided goods, not row.Item, to match the key that Buy marks.
            entry.isPurchased = account.Today.Has(BoughtKey(goods.itemId));
            return new(goods, entry);
        }
    }

    static string BoughtKey(string itemId) => $"daily_offer:{itemId}";

    sealed record Offer(RewardItemData Goods, ShopItemData Entry);
}
