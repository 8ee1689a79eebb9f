/*
 * Checks the evolve ladder, where boosts and evolve nodes are bought strictly in order and the
 * next one to buy carries a dot. OnLadder opens the tab with a given number of boosts owned,
 * OpenNext opens the dotted node's bubble, and Unlock in that bubble sends the purchase. Progress
 * is then read from EvolveData, gold from the purse and the number of requests from the backend.
 * The failure tests matter most here, because a repeated Unlock could silently buy the following
 * node.
 */
using Duskward.Engine;
using Duskward.Engine.Widgets;
using Duskward.Game.Equipment;
using Duskward.Model.Records;
using Duskward.Tests.Game.Home;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Equipment;

public sealed class EvolveTests
{
    /// <summary>
    /// One DNA is enough for exactly one evolve node; after it the balance must be 0.
    /// </summary>
    static GameDriver OnLadder(int boostsOwned) =>
        Gear.OnTab(
            "TabEvolve",
            Gear.Bare.WithBalance(ItemIds.Dna, 1).With(account => account.State.Boosts = boostsOwned)
        );

    /// <summary>Opens the node that carries the dot.</summary>
    static GameDriver OpenNext(GameDriver game, string kind) => game.Tap(WithDot(game, kind)).Settle();

    /// <summary>
    /// Single throws if no node of this kind or more than one shows its dot, so each use also
    /// checks that just one is next. ActiveInHierarchy ignores dots under hidden parents.
    /// </summary>
    static Node WithDot(GameDriver game, string kind) =>
        game.FindAll<EvolveCell>()
            .Select(cell => cell.Node.Find(kind)!)
            .Single(node => node.Find("Dot")!.ActiveInHierarchy);

    static EvolveCell NextBoost(GameDriver game) =>
        game.FindAll<EvolveCell>().Single(cell => cell.Node.Descendants().Contains(WithDot(game, "Boost")));

    [Fact]
    public void Nodes_are_bought_in_order_without_moving_the_ladder_and_outlast_a_restart()
    {
        using var game = OnLadder(boostsOwned: 8);
        var list = game.Find<EvolveViewController>().Node.GetInChildren<RecyclingList>()!;
        var (gold, attack) = (game.Purse().Gold, game.Hub().DataPlayer.AtkDmg);
        // With eight boosts owned, the range takes indexes 8 and 9, the ninth and tenth boosts,
        // which are the two bought below.
        var price = game.Hub().GameSettings.EvolveSettings.BoostData[8..10].Sum(node => node.gold);

        OpenNext(game, "Boost").Tap("Unlock").Settle();
        OpenNext(game, "Boost").Tap("Unlock").Settle();
        // Opening a bubble may itself scroll the ladder, so the position is taken once the bubble
        // is open and only the purchase can change it.
        var position = OpenNext(game, "Evolve").Find<RecyclingList>().ScrollPosition;
        game.Tap("Unlock").Settle();

        Assert.Equal(position, list.ScrollPosition);
        Assert.True(game.Hub().DataPlayer.AtkDmg > attack);
        Assert.Equal((gold - price, 0), (game.Purse().Gold, game.Hub().LocalData.CurrencyData.dna));
        // Progress is read again after a restart, so it can't come from what the earlier session
        // held in memory.
        var progress = game.Restart().Hub().LocalData.EvolveData;
        Assert.Equal(
            ("boost_10", "evolve_1", gold - price),
            (progress.boostSkill, progress.evolveSkill, game.Purse().Gold)
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void The_glow_of_the_climbed_rungs_ends_between_the_highest_and_the_next(int boostsOwned)
    {
        using var game = OnLadder(boostsOwned);
        var glow = game.Find<EvolveViewController>().Node.Find("ClimbedGlow")!.WorldRect;

        // With nothing climbed the glow keeps its first height, at the foot of the ladder.
        if (boostsOwned == 0)
            Assert.Equal(EvolveCell.Height / 2, glow.Height, 1);
        else
            Assert.Equal(NextBoost(game).Node.WorldRect.Bottom, glow.Top, 1);
    }

    [Fact]
    public void A_refusal_spends_nothing_and_a_purchase_counts_even_if_the_refresh_fails()
    {
        using var game = OnLadder(boostsOwned: 1);
        game.Backend.RefuseNext(ApiPaths.API_EVOLVE_ENDPOINT);

        Assert.Equal(game.Text("unlock_failed"), OpenNext(game, "Boost").Tap("Unlock").Settle().Notice);
        Assert.Equal(5000, game.Purse().Gold);

        // Here the purchase succeeds and only the reload after it is refused, so the new boost
        // must be counted without fresh data.
        game.Backend.RefuseNext(ApiPaths.API_READ_ONLY_DATA_ENDPOINT);
        // The bubble stayed open after the refusal, so Unlock is tapped without opening the node
        // again.
        game.Run(3).Tap("Unlock").Settle();
        Assert.Equal("boost_2", game.Hub().LocalData.EvolveData.boostSkill);
    }

    [Fact]
    public void The_unlock_button_rests_while_its_purchase_runs()
    {
        using var game = OnLadder(boostsOwned: 1);
        var purchase = game.Backend.HoldNext(ApiPaths.API_EVOLVE_ENDPOINT);

        OpenNext(game, "Boost").Tap("Unlock").Run(.2f);
        // With the purchase still held, a second tap would send another request, which the count
        // of 1 below also rules out.
        Assert.False(game.CanTap("Unlock"));
        purchase.Release();
        game.Settle();

        Assert.Equal(
            ("boost_2", 1),
            (game.Hub().LocalData.EvolveData.boostSkill, game.Backend.CountOf(ApiPaths.API_EVOLVE_ENDPOINT))
        );
        Assert.False(game.Shows<EvolveInfoPopup>());
    }

    [Fact]
    public void A_node_near_the_top_pushes_the_ladder_down_until_its_bubble_fits()
    {
        using var game = OnLadder(boostsOwned: 1);

        var bubble = game.Tap("Boost").Settle().Find<EvolveInfoPopup>().GetPopupRT();

        // The top edge must stay within the top of the view, or part of the bubble would be cut
        // off.
        Assert.InRange(bubble.WorldRect.Top, 0, game.Find<EvolveViewController>().Node.WorldRect.Top);
        Assert.False(game.CanTap("Unlock"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lost_reply_never_buys_the_next_node_unseen(bool reloadFailsToo)
    {
        using var game = OnLadder(boostsOwned: 1);
        // The backend sells boost_2 but its answer is lost, so the client can learn of it only by
        // reloading.
        game.Backend.LoseNextReply(ApiPaths.API_EVOLVE_ENDPOINT);
        OpenNext(game, "Boost");
        if (reloadFailsToo)
        {
            // With the reload dropped as well, the client still believes boost_2 is unsold. The
            // next Unlock must discover the truth instead of buying boost_3, so the request count
            // stays at 1.
            game.Backend.DropNext(ApiPaths.API_READ_ONLY_DATA_ENDPOINT);
            Assert.Equal(game.Text("unlock_failed"), game.Tap("Unlock").Settle().Notice);
        }

        game.Run(3).Tap("Unlock").Settle();

        Assert.Equal(
            ("boost_2", 1),
            (game.Hub().LocalData.EvolveData.boostSkill, game.Backend.CountOf(ApiPaths.API_EVOLVE_ENDPOINT))
        );
        Assert.False(game.Shows<EvolveInfoPopup>());
        game.AssertBooksAgree();
    }
}
