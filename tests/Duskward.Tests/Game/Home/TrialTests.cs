/*
 * Plays the trial tab of the home screen as a player would: start a trial, win it, claim its gems,
 * and meet requests that are refused, dropped or lose their reply. The tests open a game on a
 * veteran account, tap tiles by paths such as Trials1/Hard, and compare the tile texts and notices
 * with the local player data. Backend failures are queued before the tap that sends the request,
 * so that order has to be kept.
 */
using Duskward.Game.Battle;
using Duskward.Game.Home;
using Duskward.Game.Player;
using Duskward.Model.Battle;
using Duskward.Model.Records;
using Duskward.Tests.Game.Shop;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Home;

public sealed class TrialTests
{
    [Fact]
    public void A_trial_is_free_and_once_won_opens_the_next_and_pays_once()
    {
        using var game = AtTrials();
        // Read before the start, because the same value inside the battle is what shows that the
        // trial cost no stamina.
        var stamina = game.Local().Stamina.current;
        game.Drag(new(540, 400), new(540, 800)).Run(2).Tap("Trials4/Easy").Settle();
        Assert.True(game.ShowsText(game.Text("trial_strength_boost_title")));
        Assert.False(game.ShowsText(game.Text("trial_darkness_title")));

        game.Tap("StartTrial").RunUntil(() => game.Screen is GameSceneController).Run(2.4f).Tap("PlayGame").Run(2);
        // The 4 of Trials4 has to arrive in the battle as the chapter id.
        Assert.Equal((TrialType.easy, 4), (game.Battle.TrialData!.Data.Type, game.Battle.DataMonster.ChapterId));
        Assert.Equal(stamina, game.Local().Stamina.current);
        // Jumps to the end of the battle and calls the boss finish directly, so the win does not
        // depend on fighting.
        game.SkipBattleTo(game.Battle.EndTime).Do(game.Battle.AfterFinishBoss);
        game.RunUntil(game.Shows<PopupEndGame>)
            .Run(2)
            .ClosePopups()
            .RunUntil(game.Shows<TrialCellView>)
            .Run(1)
            .ClosePopups();

        Assert.Contains(game.Text("trial_begin"), game.TextsOf("Trials4/Normal"));
        // Read after the popups of the win are closed, so the later difference is the claimed
        // reward alone.
        var gems = game.Local().CurrencyData.gem;
        game.Tap("Trials4/Easy");
        // No time passes after the tap: the tile must be locked while the claim is still running,
        // or a second tap could claim again.
        Assert.False(game.CanTap("Trials4/Easy"));
        game.Run(1).ClosePopups().AssertGems(gems + game.Resolve<BattleTables>().TrialMenu.Row(TrialType.easy).gem);
        Assert.Equal(game.Booked(ItemIds.Dna), game.Local().CurrencyData.dna);
        Assert.Contains(game.Text("claimed"), game.TextsOf("Trials4/Easy"));
    }

    [Theory]
    [InlineData(true, "start_game_failed")]
    [InlineData(false, "no_internet_desc")]
    public void A_start_that_fails_leaves_a_usable_list_and_no_pending_trial(bool isOnline, string notice)
    {
        using var game = AtTrials();
        // Queued for both cases; with the network off the player sees no_internet_desc instead.
        game.Tap("Trials1/Hard").Settle().Backend.RefuseNext("battle/start");
        game.Platform.IsNetworkReachable = isOnline;

        game.Tap("StartTrial").Run(1);
        game.Platform.IsNetworkReachable = true;

        Assert.Equal(game.Text(notice), game.Notice);
        Assert.Null(game.Resolve<GameManager>().TrialData);
        // Only the offline notice has to be closed with Ok before the list can be used.
        if (!isOnline)
            game.Tap("Ok");
        Assert.True(game.Settle().CanTap("Trials1/Hard"));
    }

    [Fact]
    public void A_refused_reward_keeps_waiting_and_a_claim_outlives_its_tile()
    {
        using var game = AtTrials();
        game.Backend.RefuseNext(ApiPaths.TRIAL_API_EVENT_ENDPOINT);

        game.Tap("Trials1/Normal").Run(1);
        Assert.Equal(game.Text("claim_failed"), game.Notice);
        Assert.DoesNotContain(game.Text("claimed"), game.TextsOf("Trials1/Normal"));

        // The tab changes without running the game in between, so the tile goes away while its
        // claim is under way.
        game.Tap("Trials1/Normal").Tap("TabHome").Run(1).ClosePopups().Tap("TabTrial").Settle();
        Assert.Contains(game.Text("claimed"), game.TextsOf("Trials1/Normal"));
        game.AssertBooksAgree();
    }

    [Fact]
    public void A_reward_whose_reply_was_lost_shows_as_claimed_with_its_gems()
    {
        using var game = AtTrials();
        var gems = game.Local().CurrencyData.gem;
        game.Backend.LoseNextReply(ApiPaths.TRIAL_API_EVENT_ENDPOINT);

        game.Tap("Trials1/Normal").Run(1).Settle();

        Assert.Null(game.Notice);
        Assert.Contains(game.Text("claimed"), game.TextsOf("Trials1/Normal"));
        // The reply is lost only after the backend has paid, so the gems must still reach the
        // local data.
        Assert.True(game.Local().CurrencyData.gem > gems);
        game.AssertBooksAgree();
    }

    [Fact]
    public void A_failed_load_can_be_tried_again_and_a_locked_trial_says_why()
    {
        using var game = GameDriver.AtHome(Account.Veteran);
        // Opening the tab sends the load, so the drop is queued from the home screen and AtTrials
        // cannot be used here.
        game.Backend.DropNext(ApiPaths.TRIAL_API_EVENT_ENDPOINT);

        game.Tap("TabTrial").Settle();
        Assert.False(game.Shows<TrialCellView>());

        game.Tap("Retry").Settle().Tap("Trials2/Hard").Settle();
        Assert.Equal(game.Text("trials_challenges_not_unlocked"), game.Notice);
    }

    static GameDriver AtTrials() => GameDriver.AtHome(Account.Veteran).Tap("TabTrial").Settle();
}
