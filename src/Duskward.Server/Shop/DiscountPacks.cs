/*
 * Lists the packs of one period and gives out a pack's bundle against a claim in that period's
 * ledger. Store purchases enter through Sell and watched videos through ForVideo; both end in
 * Take, which returns the rewards for the caller to grant. Read shows the state of the same
 * ledgers.
 */
namespace Duskward.Server.Shop;

/// <summary>The daily, weekly and monthly packs.</summary>
static class DiscountPacks
{
    public static void Map(Routes routes) =>
        routes.Get(ApiPaths.API_DAILY_DISCOUNT_ENDPOINT, (account, request) => Read(account, request.Query("type")));

    public static Bundle? Sell(PlayerAccount account, string productId) => Take(account, pack => pack.Id == productId);

    /// <summary>
    /// A pack without a placement has null there, so it matches no placement name.
    /// </summary>
    public static Bundle? ForVideo(PlayerAccount account, string placement) =>
        Take(account, pack => pack.Placement == placement);

    /// <summary>
    /// Null means that no pack matches, and the caller goes on to its next source. A match is
    /// claimed before its rewards are returned.
    /// </summary>
    static Bundle? Take(PlayerAccount account, Predicate<DiscountPackRow> match)
    {
        if (account.Tables.DiscountPacks.Find(match) is not { } pack)
            return null;
        // The claim is under the pack's id alone, so a store purchase and a video use up the same
        // one.
        account.During(pack.Period).Claim(pack.Id);
        return pack.Rewards;
    }

    static DailyDiscountResponse Read(PlayerAccount account, string type)
    {
        var period = type switch
        {
            "daily_pack" => Period.Day,
            "weekly_pack" => Period.Week,
            "monthly_pack" => Period.Month,
            _ => throw new Refusal("Unknown pack type."),
        };
        // One ledger supplies both the refresh time and the claims. A pack with a placement shows
        // one video until it is claimed, then none; a pack without one shows 0 throughout.
        var ledger = account.During(period);
        return new()
        {
            tsNextRefresh = ledger.Ends,
            shop =
            [
                .. account
                    .Tables.DiscountPacks.Where(pack => pack.Period == period)
                    .Select(pack => new DailyDiscountPackData
                    {
                        itemId = pack.Id,
                        itemClass = pack.Frame.ToString(),
                        shop = type,
                        quantity = 1,
                        claimByAds = pack.Placement is null ? 0 : ledger.Left(pack.Id, 1),
                        isClaim = ledger.Has(pack.Id),
                        itemPrice = Storefront.StorePrice(account.Tables, pack.Id),
                        customData = new() { benefit = pack.Rewards.Rewards(), valueIncrease = pack.Bonus },
                    }),
            ],
        };
    }
}
