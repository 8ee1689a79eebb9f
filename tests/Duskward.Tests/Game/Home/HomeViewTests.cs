/*
 * Drives the home screen as a player would: its buttons, tabs, start button, announcements and
 * dots. Each test builds a game from a prepared account, sets held, refused or made-up backend
 * answers where it needs them, and then taps and lets time run. Much of it concerns timing, such
 * as taps during a transition, refreshes that overlap and popups that wait for one another.
 * Stamina and rewards are checked again after a restart, which shows what the backend holds.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using Duskward.Game.Equipment;
using Duskward.Game.Events;
using Duskward.Game.Home;
using Duskward.Game.Player;
using Duskward.Game.Shop;
using Duskward.Game.Storage;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Model.Tables;
using Duskward.Server.Accounts;
using Duskward.Tests.Game.Shop;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Home;

public sealed class HomeViewTests
{
    [Fact]
    public void Every_button_opens_its_screen_and_leads_back_home()
    {
        using var game = GameDriver.AtHome(Account.Veteran);
        (string Button, Type Opens)[] ways =
        [
            ("SelectMap", typeof(ChapterSelectSceneController)),
            ("ChapterChest", typeof(ChapterUnlockSceneController)),
            ("Advancement", typeof(AdvancementSceneController)),
            ("MonthlyCard", typeof(MonthlyCardSceneController)),
            ("DailyDiscount", typeof(DailyDiscountSceneController)),
            ("BattlePass", typeof(BattlePassSceneController)),
            ("Settings", typeof(SettingsPopup)),
            ("Patrol", typeof(PatrolPopup)),
            ("PiggyBank", typeof(PiggyBankPopup)),
            ("CheckinNewbie", typeof(CheckinEventPopup)),
            ("Quest", typeof(Quest7DayPopup)),
            ("MissionCenter", typeof(MissionCenterPopup)),
            ("DailyLogin", typeof(DailyLoginPopup)),
            ("Bag", typeof(BagPopup)),
            ("EventCenter", typeof(EventCenterPopup)),
            ("IAPEvent", typeof(IAPEventCenterPopup)),
            ("Energy", typeof(BuyEnergyPopup)),
        ];
        foreach (var (button, opens) in ways)
        {
            // A popup lies over a screen that stays as it was, so the popup is looked at first and
            // the screen only when there is none.
            Assert.IsType(opens, game.Tap(button).Settle().TopPopup ?? game.Screen);
            // Each pass needs the home screen to start from, so one Escape has to lead back before
            // the next button is tried. The message names the button that failed to.
            Assert.True(game.Escape().Settle().CanTap("Start"), $"After {button}: {game.Describe()}");
        }

        // The profile bar changes with the tab: on the evolve tab it shows Dna and offers no
        // Energy button.
        Assert.True(game.Tap("TabEvolve").Settle().Shows("ProfileController/Dna"));
        Assert.False(game.CanTap("Energy"));
        // The shop shortcut has to work from the chapter picker too, not only from the home tab.
        Assert.True(game.Tap("TabHome").Tap("SelectMap").Settle().Tap("Gem").Settle().Shows<ShopViewController>());
    }

    [Fact]
    public void Locked_tabs_and_the_shop_shortcuts_say_how_to_open_them()
    {
        using var game = GameDriver.AtHome(Account.New.With(account => account.AddExp(1)));

        Assert.Equal(game.Text("Trial_unlock_notice"), game.Tap("LockTrial").Run(.2f).Notice);
        // Four seconds pass before the second tap to let the first notice go. The short run after
        // each tap reads the notice while it is still up.
        Assert.Equal(game.Text("Shop_unlock_notice"), game.Run(4).Tap("Gold").Run(.2f).Notice);
        Assert.True(game.Shows<MainViewController>());
        Assert.False(game.Shows("Patrol"));
    }

    [Fact]
    public void A_double_tap_within_one_frame_opens_a_popup_once()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1));
        // The position is taken once and the pointer events are fed in directly, so that no tick
        // passes between the two taps.
        var button = game.World.Canvas.Find("Energy")!.WorldRect.Center;

        for (var taps = 0; taps < 2; taps++)
        {
            game.World.Input.PointerDown(button);
            game.World.Input.PointerUp(button);
        }

        // Every tick is checked, because a second popup might show for a few frames only. Zero is
        // allowed, as the first may take some ticks to appear.
        for (var ticks = 0; ticks < 10; ticks++)
            Assert.InRange(game.Tick().FindAll<BuyEnergyPopup>().Count, 0, 1);
    }

    [Fact]
    public void Nothing_can_be_opened_while_a_battle_is_being_started()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1));
        // Holding the reply keeps the game between the tap on Start and the battle for as long as
        // the test needs.
        var start = game.Backend.HoldNext(ApiPaths.API_START_BATTLE_ENDPOINT);

        game.Tap("Start").Run(.5f);

        Assert.DoesNotContain(["Energy", "TabShop", "Settings"], game.CanTap);
        start.Release();
        // Once the battle is on screen, input must come back, which the Pause button shows.
        Assert.True(game.RunUntil(game.Shows<InGameManager>).Run(1.5f).CanTap("Pause"));
    }

    [Fact]
    public void A_start_needs_five_stamina_and_a_refused_one_costs_none()
    {
        // Four is one point short of the price, so the tap must offer energy instead of a battle.
        using var game = GameDriver.AtHome(Account.ClearedChapter(1).WithStamina(4));
        game.Tap("Start").Settle();
        Assert.IsType<BuyEnergyPopup>(game.TopPopup);
        Assert.Equal(game.Text("not_enough_stamina"), game.Notice);

        // One point takes 1200 seconds, so this brings the stamina from 4 to exactly the 5 that a
        // start costs.
        game.ClosePopups().PassTime(TimeSpan.FromSeconds(1200)).Run(3);
        Assert.Equal("5", game.TextsOf("Energy")[0]);
        game.Backend.RefuseNext(ApiPaths.API_START_BATTLE_ENDPOINT);
        Assert.Equal(game.Text("start_game_failed"), game.Tap("Start").Settle().Notice);
        Assert.Equal(5, game.Local().Stamina.current);

        // The start that is accepted takes all five points. The restart then reads the stamina
        // anew, which shows that the backend charged them too.
        game.Tap("Start").RunUntil(game.Shows<InGameManager>);
        Assert.Equal(0, game.Local().Stamina.current);
        Assert.Equal(0, game.Restart(killed: true).Local().Stamina.current);
    }

    [Theory]
    [InlineData(6, 1200)]
    [InlineData(5, 600)]
    public void The_price_of_a_start_and_the_time_of_a_point_come_from_the_backend_table(int cost, int secondsPerPoint)
    {
        // Each case changes one number of the shipped table and leaves the other: the first raises
        // the price from 5 to 6, the second halves the time of a point to 600 seconds.
        using var content = TempFolder.ShippedEconomy(
            "\"secondsPerPoint\": 1200, \"battleCost\": 5",
            $"\"secondsPerPoint\": {secondsPerPoint}, \"battleCost\": {cost}"
        );
        using var game = GameDriver.AtHome(
            Account.ClearedChapter(1).WithStamina(cost - 2),
            new() { Content = content.Path }
        );

        // The account starts two points short and waits for two. At a price of 6 that is 4 + 2
        // after 2400 seconds. At 600 seconds a point it is 3 + 2 after 1200, when the shipped time
        // would have given only one.
        game.PassTime(TimeSpan.FromSeconds(2 * secondsPerPoint)).Run(3);
        Assert.Equal($"{cost}", game.TextsOf("Energy")[0]);
        Assert.Contains($"{cost}", game.TextsOf("Start"));
        game.AssertSameAfterRestart();

        game.ClosePopups().Tap("Start").RunUntil(game.Shows<InGameManager>);
        Assert.Equal(0, game.Local().Stamina.current);
        Assert.Equal(0, game.Restart(killed: true).Local().Stamina.current);
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(99, 3, false)]
    public void Start_plays_the_chapter_that_the_panel_shows(int stored, int shown, bool isCleared)
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(2));
        // With two chapters cleared, 3 is the furthest one open. A stored 1 is kept and shown as
        // cleared, while 99 names no open chapter and falls back to 3.
        game.Data.Preferences.SetInt(SaveTag.SelectChapter, stored);
        // The preference was changed behind the panel's back, and leaving the tab and returning
        // makes the panel read it again.
        game.Tap("TabShop").Tap("TabHome").Settle();

        Assert.True(game.ShowsText(game.Text($"title_chapter_{shown}")));
        Assert.Equal(isCleared, game.ShowsText(game.Text("cleared")));
        game.Tap("Start").RunUntil(game.Shows<InGameManager>);
        Assert.Equal(shown, game.Resolve<GameManager>().DataMonster!.ChapterId);
    }

    [Fact]
    public void A_victory_is_announced_one_popup_at_a_time_and_paid_once_however_many_refreshes_overlap()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1));
        var level = game.Local().Level;
        game.Tap("Start").WinAndReturn();
        var menu = game.Find<MenuSceneController>();
        // Two more refreshes are started without waiting in between, so that they overlap and
        // could each announce or pay the same victory.
        game.Do(menu.RefreshMainView).Do(menu.RefreshMainView).Settle();
        Assert.True(game.Local().Level > level);

        List<BasePopup> seen = [];
        // Each pass notes the popup on top, closes it and runs 2.2 seconds for the next to come.
        // Finding exactly one popup each time shows that they queue instead of stacking.
        for (; game.TopPopup is { } popup; game.Escape().Run(2.2f))
        {
            Assert.Single(game.FindAll<BasePopup>());
            seen.Add(popup);
        }

        Assert.Equal(
            [typeof(LevelUpUserPopup), typeof(NewChapterUnlockPopup), typeof(FeatureUnlockPopup)],
            seen.Distinct().Select(popup => popup.GetType())
        );
        // One level-up popup stays open for all levels gained and takes one Escape for each. A
        // gain of two is therefore seen twice as the same object, which Distinct above reduces to
        // one while this count gives 2.
        Assert.Equal(game.Local().Level - level, seen.Count(popup => popup is LevelUpUserPopup));
        Assert.True(game.CanTap("TabTrial") && game.CanTap("BattlePass"));
        game.AssertSameAfterRestart();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void New_features_ask_for_a_tap_to_go_on_and_the_last_of_several_for_a_tap_to_close(int count)
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(3));
        var home = game.Find<MainViewController>();
        FeatureType[] features = [FeatureType.Patrol, FeatureType.Bag, FeatureType.Trial];
        game.Do(() =>
            home.AddFeatureUnlock(features.Take(count).Select(feature => new FeatureUnlockData(feature, null)))
        );
        // The features are only queued above; this call is what shows them.
        game.Await(() => home.CheckShowFeatureUnlock()).Settle();

        List<string> hints = [];
        // Each page adds the hints it shows, so a page with both or neither would upset the list.
        // Three features must give two hints to continue and then one to close.
        for (; game.TopPopup is FeatureUnlockPopup popup; game.Escape().Run(.5f))
            hints.AddRange(
                game.TextsOf(popup.Node).Intersect([game.Text("tap_to_continue"), game.Text("tap_to_close")])
            );

        // A lone feature reads as the first page of several does.
        string[] expected =
            count == 1 ? ["tap_to_continue"] : [.. Enumerable.Repeat("tap_to_continue", count - 1), "tap_to_close"];
        Assert.Equal(expected.Select(key => game.Text(key)), hints);
    }

    [Fact]
    public void Taps_that_come_as_new_features_are_announced_pass_over_none_of_their_pages_unseen()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(3));
        var home = game.Find<MainViewController>();
        game.Do(() =>
            home.AddFeatureUnlock([new FeatureUnlockData(FeatureType.Patrol, null), new(FeatureType.Bag, null)])
        );
        var (patrol, bag) = (Page("patrol"), Page("bag"));
        var middle = game.World.Canvas.WorldRect.Center;

        // Both taps come as the first page is arriving, the second a tenth of a second after the
        // first, and neither may turn it.
        game.Await(() => home.CheckShowFeatureUnlock()).TapAt(middle).Run(.1f).TapAt(middle);
        Assert.True(game.ShowsText(patrol));

        // After .3 seconds the page accepts a tap and turns to the bag. The tap .1 seconds later
        // falls on a page that has just come and must be ignored.
        game.Run(.3f).TapAt(middle).Run(.1f).TapAt(middle);
        Assert.True(game.ShowsText(bag));

        // The last page has now been up long enough, so a single tap closes the popup.
        game.Run(.3f).TapAt(middle).Settle();
        Assert.IsNotType<FeatureUnlockPopup>(game.TopPopup);

        string Page(string name) => game.Text("feature_unlocked", game.Text(name));
    }

    [Fact]
    public void The_star_chest_banner_greets_the_first_arrival_of_a_run_and_no_return_from_a_battle_or_a_trial()
    {
        // The game is taken as just loaded, with the popups of the first arrival still waiting for
        // Greetings to collect them.
        using var game = GameDriver.Loaded(Account.ClearedChapter(3));
        Assert.Equal([typeof(CheckinEventPopup), typeof(ShopSBannerPopup)], Greetings(game));
        Assert.Contains("init checkin False", game.Log.Select(entry => entry.Message));

        game.Tap("Start").WinAndReturn();
        Assert.DoesNotContain(typeof(ShopSBannerPopup), Greetings(game));

        game.Tap("TabTrial").Settle().Tap("Trials1/Easy").Settle().Tap("StartTrial");
        // The trial is ended by a defeat, which is enough here, since only the way back matters.
        game.RunUntil(() => game.Screen is GameSceneController).Run(2.4f).Tap("PlayGame").Run(2).StrikeHeroDown();
        game.RunUntil(game.Shows<PopupEndGame>).Run(2).ClosePopups().RunUntil(game.Shows<TrialCellView>).Run(1);
        Assert.DoesNotContain(typeof(ShopSBannerPopup), Greetings(game));
        // The return from a trial lands on the trial tab, so the banner is looked for there and
        // again on the home tab.
        Assert.DoesNotContain(typeof(ShopSBannerPopup), Greetings(game.Tap("TabHome").Settle()));
    }

    /// <summary>Closes the popups that wait on the home screen one at a time.</summary>
    static List<Type> Greetings(GameDriver game)
    {
        List<Type> seen = [];
        // Settling before each look catches a popup that opens late. The loop ends only when the
        // game has come to rest with none open, so the screen is clear for the caller.
        for (; game.Settle().TopPopup is { } popup; game.Escape().Run(2.2f))
            seen.Add(popup.GetType());
        return seen;
    }

    [Fact]
    public void Dots_follow_what_can_be_claimed_and_the_event_buttons_go_when_it_ends()
    {
        using var game = GameDriver.AtHome(Account.Veteran);
        Assert.All(
            ["ChapterChest", "MissionCenter", "BattlePass", "TabEvolve"],
            name => Assert.True(game.Shows($"{name}/Dot"))
        );
        Assert.False(game.Shows("Patrol/Dot"));
        // No event follows the running one.
        game.Backend.AnswerNext("game/settings", 200, """{"msg":"success","data":{"events":[]}}""");

        // Fifteen days outlast the event and fill the patrol. The refused notify request keeps
        // backend flags from lighting a dot, so what is lit afterwards comes from the client's own
        // data.
        game.PassTime(TimeSpan.FromDays(15)).Backend.RefuseNext(ApiPaths.API_GET_NOTIFY);
        game.Tap("SelectMap").Settle().Tap("Back").Settle();

        Assert.True(game.Shows("Patrol/Dot"));
        Assert.All(["MissionCenter/Dot", "EventCenter", "IAPEvent"], name => Assert.False(game.Shows(name)));
    }

    [Fact]
    public void The_backend_flags_light_their_dots_and_a_failed_fetch_puts_them_out()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(3));
        // The 7-day dot is read from the quests themselves, not from these flags.
        string[] flagged = ["CheckinNewbie", "PiggyBank", "MissionCenter", "Advancement", "EventCenter"];
        const string allSet = """
            {"msg":"success","data":{"notify":
              {"mission_center":true,"quest_newbie":true,"checkin_newbie":true,"piggy_bank":true,"event":true,
               "advancement":true}}}
            """;

        game.Backend.AnswerNext(ApiPaths.API_GET_NOTIFY, 200, allSet);
        // Going to the chapter picker and back makes the home screen fetch its flags anew, which
        // uses up the answer set above.
        game.Tap("SelectMap").Settle().Tap("Back").Settle();
        Assert.All(flagged, name => Assert.True(game.Shows($"{name}/Dot"), name));

        // The dots are lit at this point, so the test tells apart a failed fetch that clears them
        // and one that leaves the old flags standing.
        game.Backend.RefuseNext(ApiPaths.API_GET_NOTIFY);
        game.Tap("SelectMap").Settle().Tap("Back").Settle();
        Assert.All(flagged, name => Assert.False(game.Shows($"{name}/Dot"), name));
    }

    [Fact]
    public void The_seven_day_dot_lights_for_a_quest_done_while_the_feature_is_still_to_open()
    {
        var inFirstChapter = Account.ClearedChapter(0).With(account => account.AddExp(10));
        using var game = GameDriver.AtHome(inFirstChapter).ClosePopups();
        game.Tap("Quest").Settle();
        // Everything claimable is claimed first. Otherwise the dot would already be lit and the
        // quest recorded below would prove nothing.
        while (game.CanTap("Claim"))
            game.Tap("Claim").TakeRewards();
        Assert.False(game.ClosePopups().Shows("Quest/Dot"));

        // The deed is written straight into the backend's account, so the client learns of it only
        // when the change of tabs refreshes the home screen.
        game.Host.Edit(game.Data.DeviceId, account => account.Record(Deeds.LevelItem, 3));
        game.Tap("TabShop").Settle().Tap("TabHome").Settle();

        Assert.True(game.Shows("Quest/Dot"));
    }

    [Fact]
    public void A_way_into_the_shop_asked_for_before_the_menu_has_started_is_taken_once_it_has()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1));
        // The menu cannot finish starting while this reply is held, which opens the gap in which
        // Gold is tapped.
        var start = game.Backend.HoldNext(ApiPaths.API_TRACKING_INFO_ENDPOINT);
        game.Await(() => game.Resolve<SceneManager>().ShowScene(GameScene.Menu, isCanBack: false)).Tap("Gold");

        start.Release();

        // The early tap must have been remembered, because nothing is tapped again after the
        // release.
        Assert.True(game.Settle().Shows<ShopViewController>());
    }
}
