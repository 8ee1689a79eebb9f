/*
 * Plays the spin wheel of the event center: single spins, runs started by holding the button,
 * ticket purchases, and the bar that pays after enough spins. AtWheel opens the wheel for an
 * account with a given number of tickets, and Prizes waits for a run to end and returns its reward
 * cells. Call Prizes before TakeRewards, which clears the popup that it reads.
 */
using Duskward.Engine.Widgets;
using Duskward.Game.Equipment;
using Duskward.Game.Events;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Server.Accounts;
using Duskward.Tests.Game.Home;
using Duskward.Tests.Game.Shop;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Events;

public sealed class SpinTests
{
    static Account WithTickets(int tickets) => Account.ClearedChapter(3).WithBalance(ItemIds.Ticket, tickets);

    static GameDriver AtWheel(Account account, DriverOptions? options = null) =>
        GameDriver.AtHome(account, options).Tap("EventCenter").Tap("SpinTab").Settle();

    static List<RewardItemCell> Prizes(GameDriver game)
    {
        // Waits up to 30 seconds for the wheel to stop, then 3 more for the cells to appear. A run
        // has to end in a single popup, with one cell for each spin.
        game.RunUntil(() => game.TopPopup is RewardPopup, 30).Run(3);
        return Assert.Single(game.FindAll<RewardPopup>()).Node.GetAllInChildren<RewardItemCell>();
    }

    [Fact]
    public void Without_tickets_the_button_sells_some_and_the_pointer_stops_on_the_prize()
    {
        using var game = AtWheel(WithTickets(0).WithGems(155));

        // Four tickets at 30 gems cost 120, so 155 becomes 35, and one spin later 3 tickets are
        // left. The 35 gems then buy just one more, hence the price of 30.
        game.Tap("Spin").Settle().Tap("Increase").Tap("Decrease").Tap("Buy").TakeRewards();
        game.AssertGems(35);
        Assert.Contains("30", game.TextsOf("Buy"));

        game.Tap("Close").Settle().Tap("Spin");
        var prize = Assert.Single(Prizes(game));
        // The slot under the pointer is the upright one. A cosine above .99 allows about 8 degrees
        // either way and also holds after whole turns.
        var underPointer = game.FindAll<SpinEventItem>()
            .Single(slot => float.Cos(float.DegreesToRadians(slot.Node.Rotation)) > .99f);
        Assert.Equal(underPointer.Data!.itemId, prize.itemId);
        Assert.True(game.TakeRewards().ShowsText(game.Text("left", 3)));
    }

    [Fact]
    public void Every_prize_on_the_wheel_reads_the_right_way_up_also_after_a_spin()
    {
        using var game = AtWheel(WithTickets(5));
        AssertUpright();

        game.Tap("Spin");
        Prizes(game);
        AssertUpright();

        void AssertUpright()
        {
            // A label is upright when its up direction points upward on screen, whatever turn the
            // wheel and its slot add up to.
            var labels = game.FindAll<SpinEventItem>().SelectMany(slot => slot.Node.GetAllInChildren<Label>());
            Assert.All(labels, label => Assert.True(label.Node.Up.Y > 0, $"{label.Text} is upside down"));
        }
    }

    /// <summary>
    /// A run is limited by the tickets at hand and by ten spins, so 12 tickets leave 2.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(12, 10)]
    public void A_hold_runs_one_spin_at_a_time_and_shows_the_prizes_once(int tickets, int spins)
    {
        using var game = AtWheel(WithTickets(tickets));
        var before = game.Backend.CountOf(ApiPaths.API_SPIN_EVENT_CENTER);
        // With the first reply held back, the count must stay at one request for four seconds;
        // otherwise the run would be spending tickets ahead of the answers.
        var slow = game.Backend.HoldNext(ApiPaths.API_SPIN_EVENT_CENTER);

        game.Hold("Spin", 1.2f).Run(4);
        Assert.Equal(before + 1, game.Backend.CountOf(ApiPaths.API_SPIN_EVENT_CENTER));
        slow.Release();

        Assert.Equal(spins, Prizes(game).Count);
        Assert.Equal(tickets - spins, game.Booked(ItemIds.Ticket));
    }

    [Fact]
    public void A_tap_or_a_failure_ends_a_run_with_what_was_won()
    {
        using var game = AtWheel(WithTickets(12));

        Assert.False(game.Hold("Spin", 1.2f).Run(2).CanTap("Close"));
        // The tap comes while the run is going, so it ends the run instead of starting a spin, and
        // the two prizes won so far are shown.
        Assert.Equal(2, Prizes(game.Tap("Spin")).Count);

        // The refusal is queued after the hold has sent its first spin, so it hits the second one
        // and a single prize remains.
        game.TakeRewards().Hold("Spin", 1.5f).Backend.RefuseNext(ApiPaths.API_SPIN_EVENT_CENTER);
        Assert.Single(Prizes(game));

        // Here the very first spin is refused. Nothing was won, so there is a notice in place of a
        // reward popup, and the window can be closed again.
        game.TakeRewards().Backend.RefuseNext(ApiPaths.API_SPIN_EVENT_CENTER);
        Assert.Equal(game.Text("claim_fail"), game.Tap("Spin").Settle().Notice);
        Assert.IsType<EventCenterPopup>(game.TopPopup);
        Assert.True(game.CanTap("Close"));
    }

    [Fact]
    public void With_the_days_spins_used_the_bar_pays_and_midnight_brings_new_ones()
    {
        using var game = AtWheel(WithTickets(5).With(account => account.Record(Deeds.Spin, 100)));
        var keys = game.Booked(ItemIds.SBoxKey);

        // With 100 spins recorded today, neither the tap nor the hold may use a ticket; the bar
        // still pays its 20 keys.
        game.Tap("Spin").Hold("Spin", 1.2f).Tap("SpinBarReward").TakeRewards();
        Assert.Equal((5, keys + 20), (game.Booked(ItemIds.Ticket), game.Booked(ItemIds.SBoxKey)));

        game.PassTime(TimeSpan.FromDays(1)).Run(2).Tap("Spin").TakeRewards();
        Assert.Equal(4, game.Booked(ItemIds.Ticket));
    }

    [Fact]
    public void The_bar_pays_what_and_when_the_backend_table_says()
    {
        // Copies the shipped tables with other bar values, to show that the game follows the
        // backend's figures. Declared before the game, the folder is disposed of after it.
        using var content = TempFolder.ShippedEconomy(
            "\"barSpins\": 100, \"barReward\": {\"key_box_s\": 20}",
            "\"barSpins\": 60, \"barReward\": {\"key_box_s\": 25}"
        );
        using var game = AtWheel(
            WithTickets(5).With(account => account.Record(Deeds.Spin, 60)),
            new() { Content = content.Path }
        );
        var keys = game.Booked(ItemIds.SBoxKey);

        Assert.True(game.ShowsText("60/60"));
        game.Tap("SpinBarReward").TakeRewards();

        Assert.Equal(keys + 25, game.Booked(ItemIds.SBoxKey));
        game.AssertBooksAgree();
    }

    [Fact]
    public void Tickets_that_are_not_paid_for_change_nothing()
    {
        using var game = AtWheel(WithTickets(0).WithGems(40));
        game.Backend.RefuseNext(ApiPaths.API_BUY_TICKET_EVENT_CENTER);

        Assert.Equal(game.Text("buy_failed"), game.Tap("Tickets").Tap("Buy").Settle().Notice);
        game.AssertGems(40);

        // The second try pays 30 of the 40 gems. The third finds too few and is stopped before it
        // reaches the backend, so the count below stays at two.
        Assert.Equal(game.Text("not_enough_gm"), game.Tap("Buy").TakeRewards().Tap("Buy").Settle().Notice);
        Assert.Equal(2, game.Backend.CountOf(ApiPaths.API_BUY_TICKET_EVENT_CENTER));
    }
}
