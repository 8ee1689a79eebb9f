/*
 * Lets the player claim the running event's login days one after another. The event ledger holds
 * how many days are claimed and today's ledger whether one was claimed today; Show derives each
 * day's state from the two. HasClaim and Claim both read Show's result instead of testing the
 * ledgers themselves.
 */
namespace Duskward.Server.Events;

/// <summary>The live event's login days, claimed in order, one a day.</summary>
static class EventCheckIn
{
    const string CheckIns = "event_login";

    public static void Map(Routes routes)
    {
        routes.Get(
            ApiPaths.API_GET_CHECKIN_EVENT_CENTER,
            (account, request) =>
                Show(account, LiveEvent.Named(account, request.Query("event_id"), EventCenterType.checkin))
        );
        routes.Post(ApiPaths.API_ClAIM_CHECKIN_EVENT_CENTER, Claim);
    }

    /// <summary>
    /// The first line only names the running event and is always true. An event without a check-in
    /// part has nothing to claim.
    /// </summary>
    public static bool HasClaim(PlayerAccount account) =>
        LiveEvent.Running(account) is var running
        && running.Includes(EventCenterType.checkin)
        && Show(account, running).checkin_proccess.Any(day => day.can_claim && !day.is_claim);

    static GetCheckinEventData Show(PlayerAccount account, LiveEvent running)
    {
        // With 2 days claimed and none today, days up to 3 can be claimed. After the claim it is 3
        // plus 0, so day 4 waits for tomorrow. A missed date costs no reward, only time.
        var claimed = account.During(Period.Event)[CheckIns];
        return new()
        {
            checkin_day = claimed,
            refresh_timestamp = account.Today.Ends,
            checkin_proccess =
            [
                .. account
                    .Tables.EventLoginDays.Take(running.Row.Days)
                    .Select(row => new CheckinProccess
                    {
                        id = $"day_{row.Day}",
                        day = row.Day,
                        rewards = row.Rewards.Rewards(),
                        can_claim = row.Day <= claimed + account.Today.Left(CheckIns, 1),
                        is_claim = row.Day <= claimed,
                    }),
            ],
        };
    }

    static ClaimCheckInEventResponse Claim(PlayerAccount account, Fields body)
    {
        var running = LiveEvent.Named(account, body.Text("event_id"), EventCenterType.checkin);
        var day = Known(Show(account, running).checkin_proccess.Find(day => day.id == body.Text("checkin_id")), "day");
        Require(day.can_claim && !day.is_claim, "That day cannot be claimed.");
        // Today's count blocks a second claim, and the event's count moves on to the next day;
        // both are needed.
        account.Today.Add(CheckIns);
        account.During(Period.Event).Add(CheckIns);
        return new() { reward = account.Grant(day.rewards) };
    }
}
