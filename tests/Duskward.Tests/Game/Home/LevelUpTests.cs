/*
 * Gains levels and spends stamina by battle, patrol and start, with replies lost, requests dropped
 * or a restart in between. Each test ends in AssertBarAgrees, which first compares the client's
 * data with the backend's account and then the texts of the profile bar with the client's data.
 * Together the two steps tie what is on screen to what the backend has booked.
 */
using Duskward.Engine.Platform;
using Duskward.Game.Home;
using Duskward.Game.Player;
using Duskward.Game.Storage;
using Duskward.Model.Records;
using Duskward.Tests.Game.Shop;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Home;

/// <summary>However a level is gained, the profile bar ends up with the backend's numbers.</summary>
public sealed class LevelUpTests
{
    /// <summary>
    /// The added experience brings the account close enough to its next level for a single victory
    /// to reach it, as the test of the unsent victory requires.
    /// </summary>
    static readonly Account AlmostLevelled = Account.Veteran.With(account => account.AddExp(550));

    [Fact]
    public void No_stamina_is_regained_and_no_gem_counted_twice_while_the_reward_waits_in_its_popup()
    {
        using var game = GameDriver.AtHome(AlmostLevelled.WithStamina(27)).Tap("Start").WinAndReturn();
        // Twenty-one minutes is just over the 1200 seconds of one stamina point, so a point that
        // only the client adds would show in the comparison at the end. The gems are read while
        // the reward is still in its popup.
        var gems = game.PassTime(TimeSpan.FromMinutes(21)).Local().CurrencyData.gem;

        // Escape is pressed until no level-up popup is on top. Closing them must add no gems,
        // since the reward is in the balance already.
        game.RunUntil(() => game.Escape().TopPopup is not LevelUpUserPopup);

        Assert.Equal(gems, game.Local().CurrencyData.gem);
        AssertBarAgrees(game.ClosePopups());
    }

    [Fact]
    public void A_resumed_battle_pays_its_level_though_a_tutorial_interrupts_the_arrival()
    {
        using var game = GameDriver.Loaded(Account.Won(1)).StartBattle(chapter: 2).Restart();

        game.Tap("PopupContinue/Ok").WinAndReturn().FollowTutorials().ClosePopups();
        // The player's data is fetched again, so that the bar is judged after a reload following
        // the interrupted arrival.
        game.Await(game.Resolve<GameManager>().GetPlayerReadOnlyData);

        AssertBarAgrees(game.Tap("TabHome").ClosePopups());
    }

    [Theory]
    [InlineData(ApiPaths.API_PATROL_ENDPOINT, "Patrol", "Claim")]
    [InlineData(ApiPaths.API_PATROL_ENDPOINT, "Patrol", "QuickClaim", "PatrolQuickClaimPopup/Claim")]
    [InlineData(ApiPaths.API_START_BATTLE_ENDPOINT, "Start")]
    public void What_the_backend_did_without_answering_is_made_up(string path, params string[] taps)
    {
        using var game = GameDriver.AtHome(AlmostLevelled);
        // The last tap is kept back, because opening the patrol already uses the endpoint that the
        // claim uses. Were the loss set earlier, it would hit the loading instead.
        foreach (var tap in taps[..^1])
            game.Tap(tap).Settle();

        game.Backend.LoseNextReply(path);
        game.Tap(taps[^1]).ClosePopups();

        AssertBarAgrees(game);
    }

    [Fact]
    public void A_victory_that_could_not_be_sent_outlives_fixing_errors_and_counts_when_it_arrives()
    {
        using var game = GameDriver.AtHome(AlmostLevelled);
        var level = game.Local().Level;
        // Only the battle result is dropped, and without calling send, so the backend never hears
        // of the victory. All other requests pass.
        game.Backend.EveryRequest = (request, send) =>
            request.Url.ToString().Contains(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2)
                ? Task.FromResult(TransportReply.NoAnswer("dropped"))
                : send();
        game.Tap("Start").WinAndReturn().ClosePopups().Tap("Settings").Tap("FixErrors").Tap("PopupConfirm/Ok");
        // Requests are let through only after the restart, so the victory has to survive both the
        // reset and the relaunch unsent.
        game.Restart().ClosePopups().Backend.EveryRequest = null;

        // This is the wait after which the game resends by itself. The change of tabs then brings
        // the home screen up to date.
        game.Run(GameManager.ResendSeconds).Tap("TabShop").Tap("TabHome").ClosePopups();

        Assert.True(game.Local().Level > level);
        AssertBarAgrees(game);
    }

    static void AssertBarAgrees(GameDriver game)
    {
        game.Run(1).AssertBooksAgree();
        var player = game.Local();
        Assert.Equal($"{player.Level}", game.TextsOf("ProfileController/Level")[^1]);
        // The bar shows gems in rounded form, so the expected text goes through the same rounding.
        Assert.Equal(Utilities.RoundPrice(player.CurrencyData.gem), game.TextsOf("ProfileController/Gem")[0]);
        Assert.Equal($"{player.Stamina.current}", game.TextsOf("ProfileController/Energy")[0]);
    }
}
