using Duskward.Model.Records;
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
        Assert.InRange(stamina.tsNextRefresh - _backend.Now, 1, 1200);
        Assert.Equal(paid, client.Gems);

        _backend.Wait(days: 1);
        Claims(client);
        Assert.True(client.Player.stamina.current > stamina.current);
    }

    /// <summary>What a player takes once a day: the daily gift, the newbie check-in, the monthly card and the patrol.</summary>
    static void Claims(TestClient client)
    {
        client.Post(ApiPaths.API_DAILY_LOGIN_POST, new { claim_type = "daily_checkin", reward_id = "checkin" });
        client.Post(ApiPaths.API_CHECKIN_EVENT_ENDPOINT, new { event_name = "checkin_newbie" });
        if (
            client.Get<MonthlyCardDataResponse>(ApiPaths.API_GET_MONTHLY_CARD).items.Find(card => card.id == Card) is
            { isPurchase: false }
        )
            client.Buy(Card);
        client.Post(ApiPaths.API_GET_MONTHLY_CARD, new { item_id = Card });
        client.Post(ApiPaths.API_PATROL_ENDPOINT, new { claim_type = "normal_claim" });
    }
}
