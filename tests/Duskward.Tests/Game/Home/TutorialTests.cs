/*
 * Plays the chain of tutorials that follows the first battles and checks what it teaches, how its
 * overlay lies on the screen, and how it survives restarts, refused requests and a missing
 * tutorial. FollowTutorials does the playing; its onStep and until callbacks let a test look at
 * the screen on the way or stop early. AssertTaught then compares the keys stored on the backend
 * with the items and evolution held locally, so a test passes only when both sides know of the
 * finished chain.
 */
using System.Numerics;
using Duskward.Engine;
using Duskward.Engine.Widgets;
using Duskward.Game.Equipment;
using Duskward.Game.Home;
using Duskward.Game.UI;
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
        // Counts the steps over the whole chain, so a step added to or dropped from any tutorial
        // changes the expected 11.
        var steps = 0;

        game.FollowTutorials(onStep: () => steps++).ClosePopups().Tap("TabHome").ClosePopups();

        Assert.Equal(11, steps);
        AssertTaught(game);
        // After the restart no tutorial may show again, which needs the finished keys to have been
        // stored.
        game.AssertSameAfterRestart();
        Assert.False(game.Shows<TutorialBase>());
    }

    [Fact]
    public void The_keeper_and_the_hand_leave_each_step_readable_and_the_light_stays_on_the_screen()
    {
        using var game = GameDriver.Loaded(Account.New).Tap("StartTutorial").WinAndReturn();
        var canvas = game.World.Canvas;
        var screen = new Rect(Vector2.Zero, World.ScreenSize);
        // Faults are collected instead of asserted at once, so one run reports the problems of all
        // steps together.
        List<string> faults = [];

        game.FollowTutorials(onStep: () =>
        {
            // The parent of the lit node is kept as well, because Seen uses both to leave the
            // tutorial's own nodes out of the check.
            var lit = canvas.Find("TutorialTarget")!;
            var (own, light) = (lit.Parent!, lit.WorldRect);
            var hint = canvas.Find("TutorialHint")!.WorldRect;
            // The keeper and his bubble; the row's corners beside the bubble are empty.
            var drawn = canvas.Find("TutorialHint")!.Children.Select(part => part.WorldRect).ToList();
            var hand = canvas.Find("TutorialHand")!.Children[0].WorldRect;
            var rim = lit.GetAllInChildren<Image>()
                .Single(image => image.Sprite?.Name == "tutorial_rim")
                .Node.WorldRect;
            var labels = canvas.GetAllInChildren<Label>().FindAll(label => Seen(label.Node));
            // What the steps are about: the chests and their rewards, the home's main buttons, the sections of the
            // equipment, and the name and costs of an item.
            List<Node> kept =
            [
                .. canvas.GetAllInChildren<ItemFace>().Select(face => face.Node),
                .. canvas.GetAllInChildren<ChapterUnlockCell>().Select(card => card.Node),
                .. canvas.GetAllInChildren<CostView>().Select(cost => cost.Node),
                .. canvas
                    .GetAllInChildren<BasePopup>()
                    .Select(popup => popup.Node.Find("Window")?.GetAllInChildren<Label>().MaxBy(TopOf)?.Node)
                    .OfType<Node>(),
                .. canvas.Descendants().Where(node => node.Name is "Start" or "ChapterChest"),
                .. labels.Where(label => label.Text == game.Text("equipment_designs")).Select(label => label.Node),
            ];

            // Here the whole rectangle of the hint counts, empty corners included, and the
            // slightest overlap is a fault.
            if (hint.Overlaps(light) || hint.Overlaps(hand))
                faults.Add($"the word covers the light or the hand at {light}");
            // Only the drawn parts of the hint count here, and Covers forgives a small overlap.
            faults.AddRange(
                kept.Where(node => Seen(node) && drawn.Exists(part => Covers(part, node.WorldRect)))
                    .Select(node => $"the word covers {node.Path}")
            );
            // Seen has already dropped the labels below the lit node, so these are labels
            // elsewhere on the canvas whose centre falls in the light.
            faults.AddRange(
                labels
                    .Where(label => light.Contains(label.Node.WorldRect.Center) && Covers(hand, label.Node.WorldRect))
                    .Select(label => $"the hand covers \"{label.Text}\"")
            );
            // The intersection equals the rim only when the rim lies wholly on the screen: one
            // from x -5 to 95 would be cut to 0 to 95 and differ.
            if (rim.Intersect(screen) != rim)
                faults.Add($"the light leaves the screen at {rim}");

            // A node counts when it is active in the hierarchy and belongs neither to the lit node
            // nor to that node's parent.
            bool Seen(Node node) => node.ActiveInHierarchy && !node.IsWithin(own) && !node.IsWithin(lit);
        });

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// MaxBy on this value picks one label per popup window, the one with the greatest Top. Popups
    /// without a window or a label yield null and are dropped by OfType.
    /// </summary>
    static float TopOf(Label label) => label.Node.WorldRect.Top;

    // More than a touch at the edge.
    static bool Covers(Rect over, Rect node)
    {
        // The share is measured against the covered node, not the covering one. For a node of 100
        // by 20, an overlap of 100 by 1 is 5 percent and passes, while 100 by 3 is 15 percent and
        // counts as covered.
        var shared = over.Intersect(node);
        return shared.Width * shared.Height > .1f * node.Width * node.Height;
    }

    [Fact]
    public void What_was_on_the_home_screen_from_the_start_is_not_announced_as_new()
    {
        using var game = GameDriver.Loaded(Account.New).Tap("StartTutorial").WinAndReturn();
        // Both entries must be there before the tutorials begin, or their missing announcements
        // would prove nothing.
        Assert.True(game.Shows("CheckinNewbie") && game.Shows("Quest"));
        HashSet<string> shown = [];

        game.FollowTutorials(until: () =>
        {
            // The until callback serves as a probe: it gathers the texts on the canvas and returns
            // false, so the chain is never cut short.
            shown.UnionWith(game.TextsOf(game.World.Canvas));
            return false;
        });

        // The bag is announced, which shows that the probe does catch such texts; without this the
        // two checks below could pass on an empty set.
        Assert.Contains(game.Text("feature_unlocked", game.Text("bag")), shown);
        Assert.DoesNotContain(game.Text("feature_unlocked", game.Text("title_checkin_newbie")), shown);
        Assert.DoesNotContain(game.Text("feature_unlocked", game.Text("quest_7_day")), shown);
    }

    [Fact]
    public void One_that_was_interrupted_starts_again_and_the_chain_goes_on()
    {
        using var game = GameDriver.Loaded(Account.Won(1));
        // Stops in the middle, with the box popup open, and kills the game there, so the tutorial
        // has no chance to finish.
        game.FollowTutorials(until: game.Shows<Duskward.Game.Equipment.OpenBoxPopup>).Restart(killed: true);
        Assert.True(game.Shows<TutorialOpenBox>());

        AssertTaught(game.FollowTutorials());
        // Playing the tutorial twice must not hand out the starter weapon twice.
        Assert.Single(game.Local().InventoryData, item => item.itemId == ItemIds.StarterWeapon);
    }

    [Fact]
    public void One_that_starts_on_the_way_back_from_a_resumed_battle_is_not_left_behind_the_iris()
    {
        using var game = GameDriver.Loaded(Account.Won(1)).StartBattle(chapter: 1).Restart();

        game.Tap("PopupContinue/Ok").WinAndReturn();

        // Being able to tap the target shows that nothing lies over it any more, which finding the
        // node alone would not.
        Assert.True(game.CanTap(HomeSteps.TutorialTarget));
    }

    [Fact]
    public void Keys_that_never_reached_the_backend_are_sent_at_the_next_arrival()
    {
        using var game = GameDriver.Loaded(Account.Won(1));
        // Requests to the tutorial reward endpoint are answered with a refusal and never sent; the
        // others go through send unchanged.
        game.Backend.EveryRequest = (request, send) =>
            request.Url.ToString().Contains(ApiPaths.API_TUTORIAL_REWARD_ENDPOINT)
                ? Task.FromResult(BackendLine.Refusal)
                : send();
        game.FollowTutorials().ClosePopups();
        // The weapon is equipped locally although the backend refused the keys.
        Assert.Single(game.Local().EquippedItems);

        // The hook has to go before the next tap, because arriving on the home screen is what
        // sends the missing keys again.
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
        // An account at chapter 3 that lacks just this key: the player is past the lesson, but it
        // is not on record.
        using var game = GameDriver.Loaded(
            Account.Par(chapter: 3).With(account => account.State.Tutorials.Remove(key))
        );

        Assert.False(game.Shows<TutorialBase>());
        // Reads the account on the backend, so a key noted only in the local data would not pass.
        Assert.Contains(key, game.Host.Read(game.Data.DeviceId, account => account.State.Tutorials));
        game.FollowTutorials().AssertSameAfterRestart();
    }

    [Fact]
    public void One_that_cannot_be_loaded_does_not_hold_back_later_arrivals()
    {
        // ExpectError comes first because the missing tutorial reports an error, which the test
        // needs and checks for below.
        using var game = GameDriver.AtHome(Account.ClearedChapter(1)).ExpectError();
        var tutorials = game.Resolve<TutorialManager>();

        game.Do(() => tutorials.PlayTutorial("TutorialMissing")).Settle();

        Assert.NotEmpty(game.Errors);
        // Both flags must have fallen again, or the manager would still look occupied to the next
        // arrival.
        Assert.False(tutorials.IsShowTutorial || tutorials.IsBusy);
    }

    /// <summary>
    /// Compares the keys stored on the backend with the full set, then the local data: exactly one
    /// equipped item, the starter weapon, and boost_1 as the evolved skill.
    /// </summary>
    static void AssertTaught(GameDriver game)
    {
        Assert.Equal(Tutorials.All, game.Host.Read(game.Data.DeviceId, account => account.State.Tutorials));
        Assert.Equal(ItemIds.StarterWeapon, Assert.Single(game.Local().EquippedItems).itemId);
        Assert.Equal("boost_1", game.Local().EvolveData.boostSkill);
    }
}
