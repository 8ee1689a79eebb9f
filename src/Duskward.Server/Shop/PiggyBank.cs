/*
 * Keeps one bank per account and moves it to the next row when it is sold. No timer ends an offer:
 * Current notices a passed end when it is next called and restarts the bank, so the code here
 * reaches the bank's gems through it. Fill adds gems, Read shows them, and Sell empties the bank
 * into a bundle.
 */
namespace Duskward.Server.Shop;

/// <summary>Fills with gems at every boss fight and is sold once full. An offer that runs out starts again empty.</summary>
public static class PiggyBank
{
    internal static void Map(Routes routes) => routes.Get(ApiPaths.API_PIGGY_BANK_ENDPOINT, Read);

    public static void Fill(PlayerAccount account, int bossFights)
    {
        var (bank, row) = Current(account);
        // Gems above the row's limit are lost: at 95 of 100, two fights worth 10 each give 100,
        // not 115.
        bank.Gems = Math.Min(row.Highest, bank.Gems + bossFights * row.GemsPerBoss);
    }

    internal static bool IsFull(PlayerAccount account) =>
        Current(account) is var (bank, row) && bank.Gems >= row.Highest;

    internal static Bundle? Sell(PlayerAccount account, string productId)
    {
        // Null only for an id that no row has. A bank of another tier is this seller's product, so
        // it is refused below instead.
        if (!account.Tables.PiggyBanks.Any(row => row.Id == productId))
            return null;
        var (bank, row) = Current(account);
        Require(row.Id == productId && IsFull(account), "That piggy bank is not full.");
        // The new state has Ends at 0, so the next call of Current opens the offer with the new
        // row's days. The local bank still holds the gems to pay out.
        account.State.PiggyBank = new() { Tier = bank.Tier + 1 };
        return new() { [ItemIds.Gem] = bank.Gems };
    }

    static PiggyBankData Read(PlayerAccount account)
    {
        var (bank, row) = Current(account);
        return new()
        {
            id = row.Id,
            piggyLowest = row.Lowest,
            piggyHighest = row.Highest,
            rewardPerStage = row.GemsPerBoss,
            price = account.Tables.PriceOf(row.Id),
            gem = bank.Gems,
            tsExpiredTime = bank.Ends,
        };
    }

    /// <summary>When an offer that began on the day of a time, by default today, would end.</summary>
    internal static long LatestEnd(PlayerAccount account, long? time = null) =>
        Clock.StartOfDay(time ?? account.Now) + RowOf(account).Days * Clock.Day;

    /// <summary>
    /// Can change the state even for a read: an ended offer loses its gems and gets a new end, but
    /// keeps its tier.
    /// </summary>
    static (PiggyBankState Bank, PiggyBankRow Row) Current(PlayerAccount account)
    {
        var bank = account.State.PiggyBank;
        if (bank.Ends <= account.Now)
            (bank.Gems, bank.Ends) = (0, LatestEnd(account));
        return (bank, RowOf(account));
    }

    /// <summary>
    /// Tier goes on rising past the table, and the last row then repeats: with 3 rows, tier 5 reads
    /// index 2. The table needs at least one row.
    /// </summary>
    static PiggyBankRow RowOf(PlayerAccount account)
    {
        var rows = account.Tables.PiggyBanks;
        return rows[Math.Min(account.State.PiggyBank.Tier, rows.Count - 1)];
    }
}
