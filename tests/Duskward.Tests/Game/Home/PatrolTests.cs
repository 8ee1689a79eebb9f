/*
 * Tests the patrol popup: when its claim opens, what a claim or a quick patrol brings and costs,
 * and what refused requests leave behind. Most tests begin at AtPatrol, which opens the popup from
 * the home screen. Time is moved in one jump to just before a limit and then run on, so that the
 * button has to open while the popup is showing.
 */
using Duskward.Game.Home;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Tests.Game.Shop;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Home;

public sealed class PatrolTests
{
    [Fact]
    public void The_claim_opens_after_ten_minutes_and_the_clock_stops_at_sixteen_hours()
    {
        using var game = AtPatrol(Account.ClearedChapter(2));
        Assert.False(game.CanTap("Claim"));

        // The jump stops a minute short of the ten, and the rest is run with a limit of 70
        // seconds. The button must open by itself, without the popup being opened again.
        game.PassTime(TimeSpan.FromMinutes(9)).RunUntil(() => game.CanTap("Claim"), 70).Tap("Claim").Settle();
        Assert.IsType<RewardPopup>(game.TopPopup);
        // A claim starts the clock afresh, so the button has to be closed again right after it.
        Assert.False(game.Escape().Settle().CanTap("Claim"));

        Assert.True(game.PassTime(TimeSpan.FromHours(16)).ShowsText(game.Text("patrol_max_time_reach")));
    }

    [Fact]
    public void The_claim_opens_when_the_backend_table_lets_the_patrol_be_claimed()
    {
        using var content = TempFolder.ShippedEconomy("\"minMinutes\": 10", "\"minMinutes\": 15");
        using var game = GameDriver
            .AtHome(Account.ClearedChapter(2), new() { Content = content.Path })
            .Tap("Patrol")
            .Settle();

        // Twelve minutes is past the shipped ten but short of the fifteen set here, so a client
        // with its own fixed limit would fail. Three more minutes complete the fifteen.
        Assert.False(game.PassTime(TimeSpan.FromMinutes(12)).Run(2).CanTap("Claim"));
        game.PassTime(TimeSpan.FromMinutes(3)).RunUntil(() => game.CanTap("Claim"), 70).Tap("Claim").Settle();

        Assert.IsType<RewardPopup>(game.TopPopup);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_that_raises_the_level_is_counted_once_even_if_the_popup_closes_meanwhile(bool closes)
    {
        // The experience is chosen so that this claim crosses one level exactly. Counting the
        // reward twice would show in the level or in the books.
        using var game = AtPatrol(Account.Veteran.With(account => account.AddExp(300)));
        var level = game.Local().Level;
        // Holding the reply gives the test time to close the popup between the tap and the answer.
        // The reward must still be shown and counted.
        var claim = game.Backend.HoldNext(ApiPaths.API_PATROL_ENDPOINT);

        game.Tap("Claim");
        if (closes)
            game.Escape().Settle();
        claim.Release();
        game.RunUntil(game.Shows<RewardPopup>).ClosePopups();

        Assert.Equal(level + 1, game.Local().Level);
        game.AssertBooksAgree();
    }

    [Fact]
    public void Quick_patrols_cost_stamina_or_a_video_and_lower_their_counters()
    {
        using var game = AtPatrol(Account.Veteran.WithStamina(10));

        // One quick patrol uses up all ten stamina and leaves two on the counter. The popup is
        // opened again to read that number afresh.
        game.Tap("QuickClaim").Tap("PatrolQuickClaimPopup/Claim").Settle().Escape().Settle().Tap("QuickClaim").Settle();
        Assert.Equal(0, game.Local().Stamina.current);
        Assert.True(game.ShowsText(game.Text("quick_patrol_remain", 2)));
        // The counter would still allow a patrol, so it is the missing stamina alone that stops
        // this one.
        Assert.Equal(game.Text("not_enough_stamina"), game.Tap("PatrolQuickClaimPopup/Claim").Settle().Notice);

        game.Tap("QuickClaim").Tap("Ads").RunUntil(game.Shows<RewardPopup>).ClosePopups().AssertBooksAgree();
        // The one video patrol has been used, so the Ads button must stay shut even after the
        // popup is opened anew.
        Assert.False(game.Tap("Patrol").Tap("QuickClaim").Settle().CanTap("Ads"));
    }

    [Fact]
    public void A_refused_load_offers_a_retry_and_a_refused_claim_keeps_the_haul()
    {
        using var game = GameDriver.AtHome(Account.Veteran);
        game.Backend.RefuseNext(ApiPaths.API_PATROL_ENDPOINT);
        Assert.True(game.Tap("Patrol").Settle().ShowsText(game.Text("fail_to_load_data")));

        // Loading and claiming share an endpoint, so the second refusal is set only once the retry
        // has settled. Set earlier, it would be spent on the retry.
        game.Tap("Retry").Settle().Backend.RefuseNext(ApiPaths.API_PATROL_ENDPOINT);
        game.Tap("Claim").Settle();

        Assert.Equal(game.Text("claim_failed"), game.Notice);
        Assert.IsType<PatrolPopup>(game.TopPopup);
        Assert.True(game.CanTap("Claim"));
    }

    static GameDriver AtPatrol(Account account) => GameDriver.AtHome(account).Tap("Patrol").Settle();
}
