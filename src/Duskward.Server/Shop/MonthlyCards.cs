/*
 * Sells the cards, pays their daily gems and adds up their benefits. Each card has an entry in
 * account.State.MonthlyCards: Sell creates or extends it, and Claim moves its PaidUntil forward.
 * An ended entry is not removed; Running filters it out, and the other methods ask Running before
 * they rely on a card.
 */
namespace Duskward.Server.Shop;

/// <summary>Cards that pay gems every day and improve the game while they run.</summary>
static class MonthlyCards
{
    /// <summary>
    /// These names are keys into a row's Benefits and must match the table's spelling: Benefit
    /// counts a missing key as 0.
    /// </summary>
    public const string PatrolGold = "patrol_rate_gold";
    public const string PatrolExp = "patrol_rate_exp";
    public const string QuickPatrols = "quick_patrol";
    public const string MaxEnergy = "max_energy";
    public const string AdFree = "ad_free";

    public static void Map(Routes routes)
    {
        routes.Get(
            ApiPaths.API_GET_MONTHLY_CARD,
            account => new MonthlyCardDataResponse
            {
                items = account.Tables.MonthlyCards.ConvertAll(card => Show(account, card)),
            }
        );
        routes.Post(ApiPaths.API_GET_MONTHLY_CARD, Claim);
    }

    /// <summary>The sum of a benefit over the running cards.</summary>
    public static double Benefit(PlayerAccount account, string benefit) =>
        account
            .Tables.MonthlyCards.Where(card => Running(account, card) != null)
            .Sum(card => Convert.ToDouble(card.Benefits.GetValueOrDefault(benefit)));

    /// <summary>Buying a running card again extends it.</summary>
    public static Bundle? Sell(PlayerAccount account, string productId)
    {
        if (account.Tables.MonthlyCards.Find(card => card.Id == productId) is not { } card)
            return null;
        var today = Clock.StartOfDay(account.Now);
        // A new card starts at today's midnight with nothing paid, so today is its first paid day
        // and 30 days end 30 midnights later. A running card keeps its PaidUntil, and with it the
        // days still owed; one that has ended starts afresh.
        var held = Running(account, card) ?? new(today, today);
        account.State.MonthlyCards[card.Id] = held with { Ends = held.Ends + card.Days * Clock.Day };
        // Must follow the change to the card, since a running card can carry a max_energy benefit.
        account.ScheduleStamina();
        // Only the gems paid at once; the daily gems come through Claim.
        return new() { [ItemIds.Gem] = card.Gems };
    }

    static MonthlyCardClaimReward Claim(PlayerAccount account, Fields body)
    {
        var card = Known(account.Tables.MonthlyCards.Find(card => card.Id == body.Text("item_id")), "card");
        var held = Running(account, card) ?? throw new Refusal("That card is not running.");
        var days = DaysOwed(account, card);
        Require(days > 0, "Already claimed.");
        // Paid up to the coming midnight, which makes DaysOwed 0 for the rest of today.
        account.State.MonthlyCards[card.Id] = held with { PaidUntil = account.Today.Ends };
        return new() { rewardData = account.Grant(Bundle.RewardOf(ItemIds.Gem, days * card.DailyGems))[0] };
    }

    /// <summary>
    /// Null when the card was never bought or has ended; at the very second of Ends it no longer
    /// runs.
    /// </summary>
    static MonthlyCardState? Running(PlayerAccount account, MonthlyCardRow card) =>
        account.State.MonthlyCards.GetValueOrDefault(card.Id) is { } held && held.Ends > account.Now ? held : null;

    /// <summary>
    /// Counts the midnights from PaidUntil to the end of today. Claimed on Monday, a card is paid
    /// until Tuesday 0:00; on Thursday the day ends at Friday 0:00, so 3 days are owed. A stacking
    /// card pays all 3, another only 1.
    /// </summary>
    static int DaysOwed(PlayerAccount account, MonthlyCardRow card) =>
        Running(account, card) is { } held
            ? (int)Math.Clamp((account.Today.Ends - held.PaidUntil) / Clock.Day, 0, card.Stacks ? int.MaxValue : 1)
            : 0;

    /// <summary>
    /// A card that is not running shows as neither bought nor claimed, with 0 as its end.
    /// </summary>
    static MonthlyCardData Show(PlayerAccount account, MonthlyCardRow card)
    {
        var (held, owed) = (Running(account, card), DaysOwed(account, card));
        return new()
        {
            id = card.Id,
            displayName = card.Name,
            quantity = 1,
            isPurchase = held != null,
            isClaim = held != null && owed == 0,
            expireTime = held?.Ends ?? 0,
            claimTimes = card.Stacks ? owed : 0,
            customData = new()
            {
                dictBenefit = card.Benefits,
                purchasedReward = { [ItemIds.Gem] = card.Gems },
                rewardDaily = { [ItemIds.Gem] = card.DailyGems },
            },
        };
    }
}
