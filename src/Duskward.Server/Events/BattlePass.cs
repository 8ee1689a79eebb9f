/*
 * Keeps the season's stars, turns them into levels, and hands out the rewards of a free and two
 * premium tracks. Stars, the purchase and the claims share one ledger, the account's season
 * ledger. Levels are not stored but read from the stars through the star table, so AddStars and
 * BuyLevel only have to change the star count. Show and Claim use the same LevelReached and
 * IsOpen, which keeps what is displayed in step with what can be claimed.
 */
namespace Duskward.Server.Events;

/// <summary>The season's track of levels, climbed with the stars of battles and missions.</summary>
public static class BattlePass
{
    const string Product = "iap_bp_20";
    const string StarsKey = "stars";
    const string Free = "free";
    const string FirstPremium = "premium_1";
    const string SecondPremium = "premium_2";

    internal static void Map(Routes routes)
    {
        routes.Get(ApiPaths.API_BATTLE_PASS_ENDPOINT, Show);
        routes.Post(ApiPaths.API_CLAIM_BATTLE_PASS_ENDPOINT, Claim);
        routes.Post(ApiPaths.API_UNLOCK_BATTLE_PASS_ENDPOINT, BuyLevel);
    }

    /// <summary>
    /// Stars beyond the top level are dropped: if the top level takes 300 and the player has 290,
    /// adding 25 leaves 300.
    /// </summary>
    public static void AddStars(PlayerAccount account, int stars) =>
        Season(account)[StarsKey] = Math.Min(
            Season(account)[StarsKey] + stars,
            account.Tables.BattlePassStarSettings.StarsFor(TopLevel(account))
        );

    internal static Bundle? Sell(PlayerAccount account, string productId)
    {
        // Null tells the caller that the product is not this one, while the empty bundle below is
        // a sale without goods. The ledger entry itself is what opens the premium tracks.
        if (productId != Product)
            return null;
        Season(account).Use(Product, limit: 1);
        return [];
    }

    static Ledger Season(PlayerAccount account) => account.During(Period.Season);

    /// <summary>
    /// Counts from the season's end, so numbers start at 1: with seasons of 28 days, an end 28 days
    /// after the first day gives 1, and one 56 days after gives 2.
    /// </summary>
    static int SeasonNumber(PlayerAccount account) =>
        (int)((Season(account).Ends - account.FirstDay) / (account.Tables.Economy.Pass.Days * Clock.Day));

    static int Level(PlayerAccount account) => account.Tables.BattlePassStarSettings.LevelAt(Season(account)[StarsKey]);

    static int TopLevel(PlayerAccount account) => account.Tables.BattlePassStarSettings.Data[^1].level;

    /// <summary>
    /// At the top level this asks for a level past the last. BuyLevel's refusal there depends on
    /// the answer being no higher than the stars held.
    /// </summary>
    static int Target(PlayerAccount account) => account.Tables.BattlePassStarSettings.StarsFor(Level(account) + 1);

    /// <summary>
    /// One purchase opens both premium tracks.
    /// </summary>
    static bool IsOpen(PlayerAccount account, string track) => track == Free || Season(account).Has(Product);

    /// <summary>The end chest is claimed as the free reward of one level more, which comes with the top level.</summary>
    static TrackLevel EndChest(PlayerAccount account) =>
        new(TopLevel(account) + 1, new() { [Free] = account.Tables.Economy.Pass.EndChest });

    /// <summary>
    /// With 30 levels, reaching level 30 counts as 31, the level of the end chest. Lower levels
    /// count as they are.
    /// </summary>
    static int LevelReached(PlayerAccount account) =>
        Level(account) is var level && level == TopLevel(account) ? level + 1 : level;

    static BattlePassPackData Show(PlayerAccount account)
    {
        var (season, reached, chest) = (Season(account), LevelReached(account), EndChest(account));
        return new()
        {
            Season = SeasonNumber(account),
            Time_Reset = season.Ends,
            IsStatus = true,
            ProgressStarBattlePass = new() { Current = season[StarsKey], Target = Target(account) },
            ListBattlePass = account.Tables.PassRewards.ConvertAll(row => new BattlePassData
            {
                Id = $"level_{row.Level}",
                Level = row.Level,
                RewardBattlePass = new()
                {
                    Free = Pack(row, Free),
                    Premium_Pack_1 = Pack(row, FirstPremium),
                    Premium_Pack_2 = Pack(row, SecondPremium),
                },
            }),
            // The screen puts a dot on a chest that is unlocked, earned or not.
            Bonus = new()
            {
                Id = "end_chest",
                Level = chest.Level,
                Free = chest.Show<BattlePassPack>(Free, season, reached, isOpen: reached >= chest.Level),
            },
        };

        BattlePassPack Pack(TrackLevel row, string track) =>
            row.Show<BattlePassPack>(track, season, reached, IsOpen(account, track));
    }

    static BattlePassClaimResponse Claim(PlayerAccount account, Fields body)
    {
        var (level, track) = (body.Number("level"), body.Text("type"));
        // The chest is added as one more row, so it goes through the same claim checks as the
        // others.
        var row = Known(
            account.Tables.PassRewards.Append(EndChest(account)).FirstOrDefault(row => row.Level == level),
            "level"
        );
        var granted = account.Grant(row.Claim(track, Season(account), LevelReached(account), IsOpen(account, track)));
        return new()
        {
            reward = granted.ConvertAll(reward => new BattlePassReward
            {
                ItemId = reward.itemId,
                Quantity = reward.quantity,
                ItemClass = Catalogue.ClassOf(reward.itemId),
                // The screen shows the rarity given here only for an item with a level.
                CustomData = new()
                {
                    level = Catalogue.ClassOf(reward.itemId).IsSlot() ? 1 : 0,
                    rarity = reward.rarity,
                    rank = reward.rank,
                },
            }),
        };
    }

    static void BuyLevel(PlayerAccount account, Fields body)
    {
        // The client names the season it is showing, so gems meant for a season that has ended are
        // not spent on the next.
        Require(body.Number("current_season_bp") == SeasonNumber(account), "That season has ended.");
        // Buys exactly the stars still missing. With 42 stars, a target of 50 and 10 gems a star,
        // the price is 80 gems and the player lands on the next level.
        var missing = Target(account) - Season(account)[StarsKey];
        Require(missing > 0, "The pass is at its top level.");
        account.Spend(ItemIds.Gem, missing * account.Tables.PassPrice.GemsPerStar);
        AddStars(account, missing);
    }
}
