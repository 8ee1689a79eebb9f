using Duskward.Game.Home;
using Duskward.Model.Records;
using Duskward.Server.Home;
using Duskward.Tests.Game.Shop;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Home;

public sealed class TutorialTests
{
    [Fact]
    public void A_new_player_is_led_from_the_first_battle_through_all_four_and_keeps_what_they_gave()
    {
        using var game = GameDriver.Loaded(Account.New).Tap("StartTutorial").WinAndReturn();
        var steps = 0;

        game.FollowTutorials(onStep: () => steps++).ClosePopups().Tap("TabHome").ClosePopups();

        Assert.Equal(11, steps);
        AssertTaught(game);
        game.AssertSameAfterRestart();
        Assert.False(game.Shows<TutorialBase>());
    }

    [Fact]
    public void What_was_on_the_home_screen_from_the_start_is_not_announced_as_new()
    {
        using var game = GameDriver.Loaded(Account.New).Tap("StartTutorial").WinAndReturn();
        Assert.True(game.Shows("CheckinNewbie") && game.Shows("Quest"));
        HashSet<string> shown = [];

        game.FollowTutorials(until: () =>
        {
            shown.UnionWith(game.TextsOf(game.World.Canvas));
            return false;
        });

        Assert.Contains(game.Text("feature_unlocked", game.Text("bag")), shown);
        Assert.DoesNotContain(game.Text("feature_unlocked", game.Text("title_checkin_newbie")), shown);
        Assert.DoesNotContain(game.Text("feature_unlocked", game.Text("quest_7_day")), shown);
    }

    [Fact]
    public void One_that_was_interrupted_starts_again_and_the_chain_goes_on()
    {
        using var game = GameDriver.Loaded(Account.Won(1));
        game.FollowTutorials(until: game.Shows<Duskward.Game.Equipment.OpenBoxPopup>).Restart(killed: true);
        Assert.True(game.Shows<TutorialOpenBox>());

        AssertTaught(game.FollowTutorials());
        Assert.Single(game.Local().InventoryData, item => item.itemId == ItemIds.StarterWeapon);
    }

    [Fact]
    public void One_that_starts_on_the_way_back_from_a_resumed_battle_is_not_left_behind_the_iris()
    {
        using var game = GameDriver.Loaded(Account.Won(1)).StartBattle(chapter: 1).Restart();

        game.Tap("PopupContinue/Ok").WinAndReturn();

        Assert.True(game.CanTap(HomeSteps.TutorialTarget));
    }

    [Fact]
    public void Keys_that_never_reached_the_backend_are_sent_at_the_next_arrival()
    {
        using var game = GameDriver.Loaded(Account.Won(1));
        game.Backend.EveryRequest = (request, send) =>
            request.Url.ToString().Contains(ApiPaths.API_TUTORIAL_REWARD_ENDPOINT)
                ? Task.FromResult(BackendLine.Refusal)
                : send();
        game.FollowTutorials().ClosePopups();
        Assert.Single(game.Local().EquippedItems);

        game.Backend.EveryRequest = null;
        AssertTaught(game.Tap("TabHome").ClosePopups());
        game.AssertSameAfterRestart();
    }

    [Theory]
    [InlineData(Tutorials.ChapterChest)]
    [InlineData(Tutorials.Inventory)]
    [InlineData(Tutorials.Evolve)]
    public void One_that_the_player_has_outgrown_is_only_recorded(string key)
    {
        using var game = GameDriver.Loaded(
            Account.Par(chapter: 3).With(account => account.State.Tutorials.Remove(key))
        );

        Assert.False(game.Shows<TutorialBase>());
        Assert.Contains(key, game.Host.Read(game.Data.DeviceId, account => account.State.Tutorials));
        game.FollowTutorials().AssertSameAfterRestart();
    }

    [Fact]
    public void One_that_cannot_be_loaded_does_not_hold_back_later_arrivals()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1)).ExpectError();
        var tutorials = game.Resolve<TutorialManager>();

        game.Do(() => tutorials.PlayTutorial("TutorialMissing")).Settle();

        Assert.NotEmpty(game.Errors);
        Assert.False(tutorials.IsShowTutorial || tutorials.IsBusy);
    }

    static void AssertTaught(GameDriver game)
    {
        Assert.Equal(Tutorials.All, game.Host.Read(game.Data.DeviceId, account => account.State.Tutorials));
        Assert.Equal(ItemIds.StarterWeapon, Assert.Single(game.Local().EquippedItems).itemId);
        Assert.Equal("boost_1", game.Local().EvolveData.boostSkill);
    }
}
