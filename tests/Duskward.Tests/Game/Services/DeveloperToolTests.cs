/*
 * Drives the developer tools through the real interface: the device chooser at launch, chapter
 * skipping, test battles, the cheat panel and the console. Launching with the Developer options
 * brings the tools up; one test launches without them and expects none. The tests tap controls by
 * name and then read the game's own state, such as the chapter, the battle clock or the objects
 * left in the world. A geometric check, AssertClear, is shared by the cases that make sure the
 * tool handles stay off the game's controls.
 */
using Duskward.Engine;
using Duskward.Engine.Widgets;
using Duskward.Game.Battle;
using Duskward.Game.Home;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Tests.Game.Battle;
using Duskward.Tools.Driving;
using Morvane.Common;

namespace Duskward.Tests.Game.Services;

public sealed class DeveloperToolTests
{
    static readonly DriverOptions Developer = new() { Developer = true };

    [Fact]
    public void A_player_reaches_none_of_the_tools()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1));

        Assert.False(game.CanTap("Cheats") || game.CanTap("Test") || game.Shows<OnScreenConsole>());
    }

    [Fact]
    public void The_chooser_holds_the_loading_back_and_signs_in_with_the_typed_device()
    {
        // Five seconds pass without a login request, which shows that loading waits for the choice
        // of device rather than merely starting slowly.
        using var game = GameDriver.Launch(options: Developer).Run(5);
        Assert.Equal(0, game.Backend.CountOf("auth/login"));

        game.Tap("DeviceId").Type("tester-1").Tap("Use id").FinishLoading();

        Assert.Contains("tester-1", game.Backend.LastBodyOf("auth/login"));
        Assert.Equal(1, game.Backend.CountOf("auth/login"));
    }

    [Fact]
    public void A_skipped_chapter_survives_a_restart_and_a_refused_skip_changes_nothing()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1), Developer);
        // The refusal hits only the next submit, so the first skip fails and the chapter stays at
        // 2. The second skip goes through and gives 3, read after a restart so that a change held
        // in memory alone would not pass.
        game.Backend.RefuseNext("battle/submit");

        game.Tap("Test").Tap("Skip chapter").Settle();
        Assert.Equal(2, Chapter());

        game.Tap("Skip chapter").Settle().Restart();
        Assert.Equal(3, Chapter());

        // Resolved anew on each call, because the restart in the middle of the test would leave an
        // earlier reference stale.
        int Chapter() => game.Resolve<GameManager>().LocalData.ChapterData.chapter;
    }

    [Fact]
    public void A_skip_closes_the_panel_so_that_the_new_chapter_and_its_tutorial_come_up_over_the_home_screen()
    {
        using var game = GameDriver.Loaded(Account.New, Developer).Run(3).Settle();
        // A new account starts inside a battle, so the cheat panel's way to the menu comes first;
        // the skip is then made from the home screen.
        game.Tap("Cheats").Tap("To menu").Settle().ClosePopups();

        game.Tap("Test").Tap("Skip chapter").Settle().Tap("TapOut").Settle().Tap("TapToContinue").Run(2).Settle();

        // The tutorial target has to be tappable, not just drawn, which would fail if the test
        // panel still lay above it.
        Assert.True(game.Shows<TutorialSpotlight>() && game.CanTap("TutorialTarget"));
        Assert.False(game.Shows<TestToolView>());
    }

    [Fact]
    public void Every_test_battle_runs_with_the_cheats_and_leaves_nothing_behind_when_left_from_its_pause()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1), Developer);
        game.Tap("Test").Tap("Cheats").Tap("Hp").Type("777").Tap("Set hero").Escape();
        // The baseline is counted once the panels are closed again. Every battle must bring the
        // world back to this number, so an object left behind by one battle fails that round.
        var objects = game.World.Root.Children.Count;

        foreach (var battle in "Open map,Road map,Arena map,Empty map,Trial 1,Trial 2,Trial 3".Split(','))
        {
            game.Tap("Test").Tap(battle).RunUntil(() => game.Screen is GameSceneController).Run(2.5f);
            // Trials stop at a screen of their own before fighting, and the battle clock does not
            // pass 1 until PlayGame is tapped.
            if (battle.StartsWith("Trial"))
                game.Tap("PlayGame");
            Assert.True(game.Run(3).Battle.CurrentTime > 1, battle);
            // The 777 was typed once on the home screen, so the hero's setting has to carry over
            // into each battle.
            Assert.Equal(777, game.Hero.MaxHp);

            // Escape opens the pause and the cheats open on top of it. Leaving from there must
            // undo both holds, which the clock scale of 1 below confirms.
            game.Escape().Tap("Cheats").Tap("Set hero").Tap("To menu").ClosePopups().Tap("TabHome").Settle();
            Assert.IsType<MenuSceneController>(game.Screen);
            Assert.Null(game.World.Find<InGameManager>(includeInactive: true));
            Assert.Equal((1, objects), (game.World.Clock.Scale, game.World.Root.Children.Count));
        }

        // The toggle is called directly here, with the map selection open. Going to the menu while
        // already there must not build a second menu scene; inactive ones are counted too.
        game.Tap("SelectMap").Do(game.Resolve<DeveloperTools>().ToggleCheats).Tap("To menu").Settle();
        Assert.Single(game.World.Root.GetAllInChildren<MenuSceneController>(includeInactive: true));
    }

    [Fact]
    public void Fast_level_makes_each_level_need_the_first_ones_experience_only_while_it_is_on()
    {
        using var game = QuietBattle.StartFrom(GameDriver.AtHome(Account.ClearedChapter(1), Developer));
        var battle = game.Battle;
        // The experience asked for at level 1 is the yardstick: one point more than this is earned
        // each time, with the cheat on and with it off.
        var firstLevel = game.Hub.GameSettings.ExpData.GetExp(1);

        game.Tap("Cheats").Tap("Fast level").Escape();
        // The two rounds take the battle from level 1 to 3. A card has to be picked after each
        // level, since the choice holds the battle.
        for (var level = 2; level <= 3; level++)
        {
            game.Do(() => battle.EarnEXP(firstLevel + 1));
            game.Tap(game.AwaitCards()[0].Node).Run(1);
        }
        Assert.Equal(3, battle.Level);

        // With the cheat off the same amount no longer buys a level: the level stays 3, no card
        // popup opens, and the requirement is back to the table's figure for level 3.
        game.Tap("Cheats").Tap("Fast level").Escape().Do(() => battle.EarnEXP(firstLevel + 1)).Run(3);
        Assert.Equal((3, null), (battle.Level, battle.CurrentPopup));
        Assert.Equal(game.Hub.GameSettings.ExpData.GetExp(3), battle.RequireExp);
    }

    [Fact]
    public void The_cheat_panel_holds_the_battle_and_Escape_closes_it_before_anything_beneath()
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), options: Developer).Run(2);

        // The clock is read with the panel already open, so three more seconds must leave it
        // unchanged.
        var clock = game.Tap("Cheats").Battle.CurrentTime;
        Assert.Equal(clock, game.Run(3).Battle.CurrentTime);
        // The first Escape takes away the panel alone; had it reached the battle too, the pause
        // popup would show.
        Assert.False(game.Escape().Run(1).Shows<CheatViewController>() || game.Shows<PopupPauseGame>());
        Assert.True(game.Battle.CurrentTime > clock);

        // Here the panel lies over the pause. Its Escape leaves the pause standing and the clock
        // still, and one more Escape resumes the battle.
        clock = game.Escape().Tap("Cheats").Escape().Run(2).Battle.CurrentTime;
        Assert.True(game.Shows<PopupPauseGame>() && !game.Shows<CheatViewController>());
        Assert.Equal(clock, game.Run(1).Battle.CurrentTime);
        Assert.True(game.Escape().Run(1).Battle.CurrentTime > clock);
    }

    [Theory]
    [InlineData("home")]
    [InlineData("tabs")]
    [InlineData("tutorials")]
    [InlineData("battle")]
    public void The_developer_handles_cover_none_of_the_games_controls(string where)
    {
        using var game = where switch
        {
            "tutorials" => GameDriver.Loaded(Account.Won(1), Developer),
            "battle" => GameDriver.InBattle(Account.ClearedChapter(1), options: Developer).Run(1),
            _ => GameDriver.AtHome(Account.Veteran, Developer),
        };

        switch (where)
        {
            case "tutorials":
                // The check runs at every tutorial step, because the highlighted target and the
                // hand move from step to step.
                game.FollowTutorials(onStep: () => AssertClear(game));
                break;
            case "tabs":
                foreach (var tab in "TabShop,TabInventory,TabTrial,TabEvolve,TabHome".Split(','))
                    AssertClear(game.Tap(tab).Settle());
                break;
            case "battle":
                AssertClear(game);
                AssertClear(game.Escape().Settle());
                break;
            default:
                AssertClear(game.Run(1));
                break;
        }
    }

    [Fact]
    public void The_console_shows_coloured_lines_and_the_cheat_panel_ignores_what_is_not_a_number()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1), Developer);

        // "lots" is not a number, and the panel must go on working after it: the No damage tap
        // that follows still takes effect.
        game.Tap("Test").Tap("Cheats").Tap("Hp").Type("lots").Tap("Set hero").Tap("No damage").Escape();
        game.World.Log(LogLevel.Info, "<color=#00ff00>all well</color>");
        game.Tap("Test").Tap("Console").Tick();

        Assert.True(game.Resolve<GameManager>().NoDmg);
        Assert.True(game.ShowsText("<color=#00ff00>all well"));
        // The entry keeps the colour apart from its text: 00ff00 becomes (0, 1, 0) and the tags
        // are gone from the message.
        Assert.Equal(
            "all well",
            game.Find<OnScreenConsole>().Entries.Last(entry => entry.color == new Color(0, 1, 0)).message
        );
    }

    /// <summary>No developer handle lies over a control, a text or the tutorial's hand that the game shows.</summary>
    static void AssertClear(GameDriver game)
    {
        // Only handles with a point that input can reach count, so hidden or covered parts of the
        // tools do not raise false alarms.
        var tools = game.Resolve<DeveloperTools>().Node;
        var handles = tools
            .GetAllInChildren<Control>()
            .Where(control => game.World.Input.FindReachablePoint(control) != null)
            .Select(control => control.Node.WorldRect)
            .ToList();
        // Three kinds of things are gathered with a name and a rectangle. Controls at least 90% as
        // wide as the screen are left out, since a full-screen backdrop would overlap any handle.
        // Labels count when active and not empty, and images only when they are the tutorial's
        // hand.
        var shown = game
            .World.Canvas.GetAllInChildren<Control>()
            .Where(control =>
                !Within(control.Node, tools)
                && control.Node.WorldRect.Width < World.ScreenSize.X * .9f
                && game.World.Input.FindReachablePoint(control) != null
            )
            .Select(control => (control.Node.Name, control.Node.WorldRect))
            .Concat(
                game.World.Canvas.GetAllInChildren<Label>()
                    .Where(label => label.Node.ActiveInHierarchy && label.Text != "" && !Within(label.Node, tools))
                    .Select(label => (label.Text, label.Node.WorldRect))
            )
            .Concat(
                game.World.Canvas.GetAllInChildren<Image>()
                    .Where(image => image.Node.ActiveInHierarchy && image.Sprite?.Name == "icon_hand")
                    .Select(image => ("hand", image.Node.WorldRect))
            )
            .ToList();

        // Comparing names with an empty list makes a failure print what is covered.
        Assert.Empty(shown.Where(thing => handles.Exists(thing.Item2.Overlaps)).Select(thing => thing.Item1));
    }

    static bool Within(Node? node, Node ancestor)
    {
        // Climbs the parents until it meets the ancestor or runs out at null. A node counts as
        // within itself.
        while (node != null && node != ancestor)
            node = node.Parent;
        return node != null;
    }
}
