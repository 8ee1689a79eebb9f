/*
 * Moves the backend's calendar ahead or behind, sets it right again, and checks that an account's
 * dated state comes through: stamina refresh, check-ins, season, running event and saved data. The
 * tests shift the date with _backend.Time and let time pass with Wait. Claims takes the daily
 * rewards on a date that must allow it, while Look sends requests that give the wrong date a
 * chance to reach the account. Dates and Play supply what is compared: the season ledger's dates,
 * and the whole save. xUnit makes a new instance per test case, so cases do not share _backend or
 * its calendar.
 */
using Duskward.Model.Records;
using Duskward.Server.Accounts;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Server;

public sealed class ClockTests : IDisposable
{
    const string Card = "iap_monthly_card_premium";

    readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_clock_set_a_year_ahead_and_back_costs_at_most_a_day_and_freezes_nothing()
    {
        var today = _backend.Time.GetUtcNow();
        _backend.Wait(days: 365);
        var client = _backend.SignIn(Account.New);
        client.Start(1);
        client.Start(1);
        _backend.Wait(hours: 1);
        Claims(client);
        var paid = client.Gems;

        _backend.Time.AdjustTime(today);
        var stamina = client.Player.stamina;
        // A refresh left on the year-ahead date would be about 31.5 million seconds away (365 x
        // 86,400), and stamina would stand still until then. It has to fall due within 1200
        // seconds of the corrected time.
        Assert.InRange(stamina.tsNextRefresh - _backend.Now, 1, 1200);
        Assert.Equal(paid, client.Gems);

        _backend.Wait(days: 1);
        Claims(client);
        Assert.True(client.Player.stamina.current > stamina.current);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void A_calendar_behind_for_a_while_and_then_right_leaves_the_account_as_it_would_be(int hoursBehind)
    {
        using var honest = new TestBackend();
        // Play tells the two runs apart by the backend it is given. Both get the same hoursBehind,
        // so equal time passes on both and the saves can be compared as text.
        var ((wrong, client), (right, _)) = (Play(_backend, hoursBehind), Play(honest, hoursBehind));

        Assert.Equal(right, wrong);
        // The check-in counts its days from the account's creation.
        _backend.Wait(days: 1);
        client.Post(ApiPaths.API_CHECKIN_EVENT_ENDPOINT, new { event_name = "checkin_newbie" });
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void A_calendar_behind_for_days_and_then_right_gives_the_account_its_dates_back(int daysBehind)
    {
        var client = _backend.SignIn(Account.New);
        client.Fight(1);
        client.Post(ApiPaths.API_CHECKIN_EVENT_ENDPOINT, new { event_name = "checkin_newbie" });
        var before = Dates();

        _backend.Time.MoveCalendar(TimeSpan.FromDays(-30));
        // Hourly requests, in place of one long wait, expose the account to the wrong date again
        // and again: 48 looks for two days, 96 for four.
        foreach (var _ in Enumerable.Range(0, daysBehind * 24))
        {
            _backend.Wait(hours: 1);
            Look(client);
        }
        _backend.Time.MoveCalendar(TimeSpan.FromDays(30));

        var after = Dates();
        Assert.Equal((before.Created, before.SeasonEnds), (after.Created, after.SeasonEnds));
        Assert.True(after.Stars >= before.Stars);
        _backend.Wait(days: 1);
        client.Post(ApiPaths.API_CHECKIN_EVENT_ENDPOINT, new { event_name = "checkin_newbie" });
    }

    [Fact]
    public void A_calendar_behind_for_days_and_then_right_gives_the_running_event_its_days_back()
    {
        var client = _backend.SignIn(Account.New);
        _backend.Wait(days: 1);
        var festival = client.LiveEvent;
        client.Post(ApiPaths.API_ClAIM_CHECKIN_EVENT_CENTER, new { festival.event_id, checkin_id = "day_1" });

        _backend.Time.MoveCalendar(TimeSpan.FromDays(-30));
        foreach (var _ in Enumerable.Range(0, 2 * 24))
        {
            _backend.Wait(hours: 1);
            Look(client);
        }
        _backend.Time.MoveCalendar(TimeSpan.FromDays(30));

        Assert.Equal(festival.event_id, client.LiveEvent.event_id);
        client.Post(ApiPaths.API_ClAIM_CHECKIN_EVENT_CENTER, new { festival.event_id, checkin_id = "day_2" });
    }

    [Fact]
    public void An_account_begun_with_the_calendar_ahead_keeps_its_dates_brought_back_as_the_days_catch_up()
    {
        _backend.Time.MoveCalendar(TimeSpan.FromDays(30));
        var client = _backend.SignIn(Account.New);
        _backend.Time.MoveCalendar(TimeSpan.FromDays(-30));
        // This read makes the backend answer a request on the corrected date, so the account's
        // creation is brought back at the moment noted next.
        _ = client.Player;
        var righted = _backend.Now;

        // 32 days carry the calendar past the date, 30 days ahead, on which the account was begun.
        // Its creation must stay at the corrected moment and not jump forward when that date is
        // reached.
        foreach (var _ in Enumerable.Range(0, 32))
        {
            _backend.Wait(days: 1);
            Look(client);
        }

        Assert.Equal(righted, Dates().Created);
    }

    /// <summary>The account's creation, from which the check-in, quests, season and event count, and its season.</summary>
    (long Created, long SeasonEnds, int Stars) Dates() =>
        _backend.Host.Read(
            "device",
            account =>
                account.State.Ledgers[Period.Season] is var season
                    ? (account.State.Created, season.Ends, season.Counts.Values.Sum())
                    : default
        );

    /// <summary>
    /// Plays a while with every dated thing of an account in use, sets the calendar 30 days behind for some hours of
    /// requests if the backend is not the honest one, and gives the saved account.
    /// </summary>
    (string Saved, TestClient Client) Play(TestBackend backend, int hoursBehind)
    {
        var client = backend.SignIn(Account.ClearedChapter(1));
        client.Fight(1);
        backend.Wait(hours: 1);
        Claims(client);
        client.Start(1);
        var isWrong = backend == _backend;
        if (isWrong)
            backend.Time.MoveCalendar(TimeSpan.FromDays(-30));
        // One round more than hoursBehind, the first without a wait: 0 still gives one look on the
        // wrong date, and 20 gives 21 looks over 20 hours.
        foreach (var hour in Enumerable.Range(0, hoursBehind + 1))
        {
            if (hour > 0)
                backend.Wait(hours: 1);
            // The honest backend gets no looks, so whatever they take or change on the wrong date
            // shows up as a difference between the saves.
            if (isWrong)
                Look(client);
        }
        if (isWrong)
            backend.Time.MoveCalendar(TimeSpan.FromDays(30));
        // The id is cut out of the save so that two separately created accounts can compare equal.
        var id = backend.Host.Read("device", account => account.Id);
        return (client.Saved.Replace(id, ""), client);
    }

    /// <summary>What a player sees of the account's dates, and tries to take again.</summary>
    static void Look(TestClient client)
    {
        _ = client.Player;
        foreach (
            var path in new[]
            {
                ApiPaths.API_CHECKIN_EVENT_ENDPOINT,
                ApiPaths.API_PIGGY_BANK_ENDPOINT,
                ApiPaths.API_PATROL_ENDPOINT,
                ApiPaths.API_GET_MONTHLY_CARD,
                ApiPaths.API_BATTLE_PASS_ENDPOINT,
                ApiPaths.API_MISSION_CENTER_GET,
                ApiPaths.API_GET_NOTIFY,
            }
        )
            client.Get<object>(path);
        // The answer is ignored here and in the next call, because a repeated claim may well be
        // refused.
        client.Send(
            HttpMethod.Post,
            ApiPaths.API_DAILY_LOGIN_POST,
            new { claim_type = "daily_checkin", reward_id = "checkin" }
        );
        client.Send(HttpMethod.Post, ApiPaths.API_CHECKIN_EVENT_ENDPOINT, new { event_name = "checkin_newbie" });
    }

    /// <summary>What a player takes once a day: the daily gift, the newbie check-in, the monthly card and the patrol.</summary>
    static void Claims(TestClient client)
    {
        client.Post(ApiPaths.API_DAILY_LOGIN_POST, new { claim_type = "daily_checkin", reward_id = "checkin" });
        client.Post(ApiPaths.API_CHECKIN_EVENT_ENDPOINT, new { event_name = "checkin_newbie" });
        // Find gives null for a card that is not listed, and null fails the pattern. The card is
        // bought when it is listed as not purchased, so a repeated call can go straight to the
        // claim.
        if (
            client.Get<MonthlyCardDataResponse>(ApiPaths.API_GET_MONTHLY_CARD).items.Find(card => card.id == Card) is
            { isPurchase: false }
        )
            client.Buy(Card);
        client.Post(ApiPaths.API_GET_MONTHLY_CARD, new { item_id = Card });
        client.Post(ApiPaths.API_PATROL_ENDPOINT, new { claim_type = "normal_claim" });
    }
}
