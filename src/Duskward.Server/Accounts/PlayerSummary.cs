/*
 * Answers two routes: a GET that builds a snapshot of the account, and a POST that deducts
 * currency the client says it spent. Read draws on the saved state, the tables and the account's
 * clock, and asks Patrol, DailyShop and MonthlyCards for their parts. UseCurrency checks the
 * request's fields and leaves the balance check to PlayerAccount.Spend.
 */
namespace Duskward.Server.Accounts;

/// <summary>The player's read-only data, and the spending that the client reports by itself.</summary>
static class PlayerSummary
{
    static readonly string[] Spendable = [ItemIds.Gem, ItemIds.Gold, ItemIds.Dna, ItemIds.RevivalCoin];

    public static void Map(Routes routes)
    {
        routes.Get(ApiPaths.API_READ_ONLY_DATA_ENDPOINT, Read);
        routes.Post(ApiPaths.API_USE_CURRENCY_KEY, UseCurrency);
    }

    static PlayerReadOnlyData Read(PlayerAccount account)
    {
        var state = account.State;
        // The saved count takes rows from the top of the table, so its order decides what is
        // owned: a count of 3 gives the first three rows, and the third one's id becomes
        // boostSkill.
        var boosts = account.Tables.EvolveSettings.BoostData.Take(state.Boosts).ToList();
        var evolves = account.Tables.EvolveSettings.EvolveData.Take(state.Evolves);
        return new()
        {
            playerLevel = new() { level = state.Level, exp = state.Exp },
            stats = new() { atk = Bonus(BoostStatType.atk), hp = Bonus(BoostStatType.hp) },
            maxStamina = account.MaxStamina,
            stamina = new()
            {
                current = state.Stamina,
                max = account.MaxStamina,
                tsNextRefresh = state.NextStamina,
                tsCountDown = Math.Max(0, state.NextStamina - account.Now),
            },
            evolve = new()
            {
                boostSkill = boosts.LastOrDefault()?.id ?? "",
                evolveSkill = evolves.LastOrDefault()?.id ?? "",
            },
            currentChapter = new() { chapter = account.Chapter, timeRecord = state.TimeRecord },
            patrol = Patrol.Summary(account),
            dailyData = new() { dailyShop = DailyShop.Section(account) },
            tutorialCompleted = state.Tutorials.ToDictionary(key => key, _ => 1),
            isBlockAds = MonthlyCards.Benefit(account, MonthlyCards.AdFree) > 0,
        };

        // Adds the owned boosts of this stat to the main stat of worn items whose effect matches
        // the enum member's name exactly; an item without a main stat adds 0.
        int Bonus(BoostStatType stat) =>
            boosts.Where(boost => boost.statId == stat).Sum(boost => boost.value)
            + account
                .WornItems.Select(item => account.Tables.Equipment.MainStat(item.ToWire(account.Tables)))
                .Sum(main => main?.Effect == stat.ToString() ? main.Value.Value : 0);
    }

    static void UseCurrency(PlayerAccount account, Fields body)
    {
        var currency = Known(Spendable.FirstOrDefault(id => id == body.Text("currency")), "currency");
        account.Spend(currency, body.Number("amount", least: 1));
    }
}
