/*
 * Gives a new account one gift a day from a table, until the gifts run out or a set number of days
 * has passed since its first day. Two records under one key hold the progress: the lifetime count
 * says how many gifts were taken, and the day's ledger whether today's was. Show derives the view
 * from both, and HasClaim and Claim judge by that view.
 */
namespace Duskward.Server.Events;

/// <summary>A new account's row of gifts, one for each day it checks in. A missed day costs nothing but time.</summary>
static class NewbieCheckIn
{
    const string Name = "checkin_newbie";

    public static void Map(Routes routes)
    {
        routes.Get(
            ApiPaths.API_CHECKIN_EVENT_ENDPOINT,
            account => new CheckInEventResponse { events = [Show(account)] }
        );
        routes.Post(ApiPaths.API_CHECKIN_EVENT_ENDPOINT, Claim);
    }

    public static CheckInEventSettingsData Schedule(ServerTables tables) =>
        new()
        {
            days = tables.NewbieCheckInEventSettings.Data.Count,
            _lsCheckInStreak = tables.NewbieCheckInEventSettings.Data,
        };

    public static bool HasClaim(PlayerAccount account) => Show(account) is { isExpired: false, isClaim: false };

    static CheckInEventData Show(PlayerAccount account)
    {
        var (claimed, claimedToday) = (account.Lifetime[Name], account.Today.Has(Name));
        var isComplete = claimed >= account.Tables.NewbieCheckInEventSettings.Data.Count;
        var ends = account.FirstDay + account.Tables.Economy.Newbie.CheckInDays * Clock.Day;
        // On the day of the last gift the check-in is complete but not yet expired; from the next
        // day it is over, even if the period still runs.
        var isOver = account.Now >= ends || (isComplete && !claimedToday);
        return new()
        {
            name = Name,
            day = claimedToday || isComplete ? claimed : claimed + 1,
            isClaim = claimedToday || isOver,
            tsDailyExpired = account.Today.Ends,
            tsExpiredCheckInDate = ends,
            complete = isComplete,
            isExpired = isOver,
            isUnlock = !isOver,
        };
    }

    static ClaimCheckInEventResponse Claim(PlayerAccount account, Fields body)
    {
        Require(body.Text("event_name") == Name, "Unknown check-in.");
        Require(!Show(account).isExpired, "The check-in has ended.");
        account.Today.Claim(Name);
        // The count before its increment is the zero-based index of the gift: with 3 taken, entry
        // 3, the fourth, is paid and the count becomes 4.
        return new()
        {
            reward = account.Grant(account.Tables.NewbieCheckInEventSettings.Data[account.Lifetime[Name]++].reward),
        };
    }
}
