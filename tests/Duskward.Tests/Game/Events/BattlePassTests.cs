/*
 * Plays the battle pass screen: claiming rewards, buying levels and the premium track, and moving
 * from one season to the next. AtPass sets the account's season stars before launch and opens the
 * screen; tests then tap tiles and compare labels, currencies and request counts. Some swap in an
 * edited copy of the content tables to show that prices and season length follow the tables. Where
 * a request must fail or wait, the backend is told so before the tap that sends it.
 */
using Duskward.Engine.Widgets;
using Duskward.Game.Equipment;
using Duskward.Game.Events;
using Duskward.Game.Home;
using Duskward.Game.Player;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Server.Accounts;
using Duskward.Server.Events;
using Duskward.Tests.Game.Home;
using Duskward.Tools.Driving;
using Newtonsoft.Json.Linq;

namespace Duskward.Tests.Game.Events;

public sealed class BattlePassTests
{
    /// <summary>
    /// More stars than the last level of the shipped table needs, so the account starts at the top
    /// with no level left to unlock.
    /// </summary>
    const int AllStars = 100_000;

    [Fact]
    public void A_free_reward_is_paid_once_and_stays_claimed_after_a_restart()
    {
        using var game = AtPass(stars: 60);
        var gold = Held(game, ItemIds.Gold);

        // The refusal comes first, while the reward is still unclaimed: the dot must survive it so
        // that the same tile can be tapped again and pay out.
        game.Backend.RefuseNext(ApiPaths.API_CLAIM_BATTLE_PASS_ENDPOINT);
        Assert.Equal(game.Text("claim_fail"), game.Tap("Level1/free").Settle().Notice);
        Assert.True(game.Shows("Level1/free/Dot"));

        Assert.IsType<RewardPopup>(game.Tap("Level1/free").Settle().TopPopup);
        Assert.False(game.Escape().Settle().CanTap("Level1/free"));
        Assert.True(Held(game, ItemIds.Gold) > gold);
        game.AssertBooksAgree();

        // 60 stars reach level 1 but not level 2, so this tile explains itself instead of paying.
        // With level 1 claimed nothing is left to collect, and the dot at home goes out.
        Assert.True(game.Tap("Level2/free").Settle().Shows<InfoBubble>());
        Assert.False(game.Tap("Back").Settle().Shows("BattlePass/Dot"));
        Assert.True(game.Restart().ClosePopups().Tap("BattlePass").Settle().Shows("Level1/free/Claimed"));
    }

    [Fact]
    public void A_level_costs_two_gems_a_missing_star_once_and_the_list_stays_put()
    {
        using var game = AtPass(stars: 243, gems: 20);
        var list = game.Find<RecyclingList>();
        // Moves the list away from its start, so that a jump caused by the purchase would show in
        // the position checked below.
        game.Do(() => list.ScrollPosition = 1500);

        var purchase = game.Backend.HoldNext(ApiPaths.API_UNLOCK_BATTLE_PASS_ENDPOINT);
        // The next level is 7 stars away from 243, so at two gems a star the price is 14, and 20 -
        // 14 leaves 6.
        Assert.Equal(["x14"], game.Tap("UnlockLevel").Settle().TextsOf("Ok"));
        // While the purchase is held, the unlock button must not take another tap.
        Assert.False(game.Tap("Ok").Run(1).CanTap("UnlockLevel"));
        purchase.Release();

        Assert.Equal(["5"], game.Settle().TextsOf("BattlePassViewController/Level"));
        Assert.Equal((6, 1500), (Held(game, ItemIds.Gem), list.ScrollPosition));
        game.AssertBooksAgree();
        // The 6 gems left do not pay for the following level, so its purchase cannot be confirmed.
        Assert.False(game.Tap("UnlockLevel").Settle().CanTap("Ok"));
    }

    [Fact]
    public void A_level_costs_what_the_backend_table_asks_a_missing_star()
    {
        using var content = TempFolder.ShippedEconomy("\"gemsPerStar\": 2", "\"gemsPerStar\": 3");
        // The same 7 missing stars now cost 7 * 3 = 21 gems, leaving 9 of 30. A price fixed in the
        // client would still show 14.
        using var game = AtPass(stars: 243, gems: 30, new() { Content = content.Path });

        Assert.Equal(["x21"], game.Tap("UnlockLevel").Settle().TextsOf("Ok"));
        game.Tap("Ok").Settle();

        Assert.Equal(9, Held(game, ItemIds.Gem));
        game.AssertBooksAgree();
    }

    [Fact]
    public void A_claim_or_a_level_whose_reply_is_lost_shows_up_all_the_same()
    {
        using var game = AtPass(stars: 60, gems: 500);

        // Each loss is set just before its own tap, as the claim and the unlock use different
        // endpoints.
        game.Backend.LoseNextReply(ApiPaths.API_CLAIM_BATTLE_PASS_ENDPOINT);
        Assert.True(game.Tap("Level1/free").Settle().Shows("Level1/free/Claimed"));
        game.Backend.LoseNextReply(ApiPaths.API_UNLOCK_BATTLE_PASS_ENDPOINT);
        Assert.Equal(["2"], game.Tap("UnlockLevel").Tap("Ok").Settle().TextsOf("BattlePassViewController/Level"));
        game.AssertBooksAgree();
    }

    [Fact]
    public void A_locked_premium_reward_leads_to_the_purchase_which_opens_both_tracks()
    {
        using var game = AtPass(stars: 60);

        Assert.IsType<BuyBattlePassViewPopup>(game.Tap("Level1/premium_1").Settle().TopPopup);
        // A declined payment leaves the popup open, which is why Buy can be tapped again on the
        // next line.
        Assert.Equal(game.Text("buy_failed"), game.Tap("Buy").Pay(agrees: false).Notice);
        Assert.Null(game.Tap("Buy").Pay().Settle().TopPopup);
        Assert.True(game.Shows("Purchased") && !game.CanTap("Premium"));

        // Closes the reward popup after each tile, since it would otherwise cover the next one.
        foreach (var tile in (string[])["Level1/premium_1", "Level1/premium_2"])
            Assert.True(game.Tap(tile).Settle().Escape().Settle().Shows($"{tile}/Claimed"));
        game.AssertBooksAgree();
    }

    [Fact]
    public void Unearned_prizes_at_the_end_only_show_what_they_are()
    {
        using var game = AtPass(stars: 60);
        // Asks for a position beyond any real end and relies on the list stopping at its last
        // rows, where level 30 is found.
        game.Do(() => game.Find<RecyclingList>().ScrollPosition = float.MaxValue);

        Assert.IsType<InfoSpecialBoxPopup>(game.Tap("Level30/premium_1").Settle().TopPopup);
        game.Escape().Settle().Tap("OpenBox").Settle().Tap("Bubble").Settle();
        Assert.True(game.Shows<InfoBubble>());
        // Tapping unearned prizes must stay a matter of display, so no claim may have reached the
        // backend.
        Assert.Equal(0, game.Backend.CountOf(ApiPaths.API_CLAIM_BATTLE_PASS_ENDPOINT));
    }

    [Fact]
    public void The_top_level_earns_the_end_chest()
    {
        using var game = AtPass(AllStars);
        Assert.False(game.Shows("UnlockLevel"));

        // The first tap opens the chest's bubble; the second, on the bubble itself, claims the
        // prize.
        Assert.IsType<RewardPopup>(game.Tap("OpenBox").Settle().Tap("Bubble").Settle().TopPopup);
        Assert.False(game.Escape().Settle().Shows("OpenBox/Dot"));
        Assert.True(game.Tap("OpenBox").Settle().Shows("Bubble/Claimed"));
    }

    /// <summary>Ten levels more than the thirty rows; the fill ends as far down as the given row, plus spacing.</summary>
    [Theory]
    [InlineData(12, 11, .5f, true)]
    [InlineData(31, 30, 1, true)]
    [InlineData(40, 29, 1, false)]
    public void A_season_longer_than_its_rows_fills_them_no_further_than_the_last(
        int level,
        int lastRow,
        float spacings,
        bool isMarked
    )
    {
        using var content = TempFolder.ShippedContent();
        string[] tables = ["pass_rewards", "pass_stars"];
        // Both tables must grow together, so that the added levels have rewards as well as star
        // counts.
        foreach (var table in tables)
            content.Edit($"tables/events/{table}.json", LongerSeason);
        using var game = GameDriver
            .AtHome(
                Account
                    .ClearedChapter(3)
                    .With(account => SetStars(account, account.Tables.BattlePassStarSettings.StarsFor(level))),
                new() { Content = content.Path }
            )
            .Tap("BattlePass")
            .Settle();
        var list = game.Find<RecyclingList>();

        Assert.Equal([$"{level}"], game.TextsOf("BattlePassViewController/Level"));
        var reached = game.World.Canvas.Find("ReachedRows")!.SizeDelta.Y;
        // For level 12 the fill must end half a spacing below the end of row 11, give or take .01.
        Assert.Equal(list.RowEnd(lastRow) + spacings * list.Spacing, reached, .01f);
        Assert.Equal(isMarked, game.Shows("ReachedRows/CurrentLevel"));
    }

    /// <summary>Repeats the table's last line, level 30, for levels 31 to 40.</summary>
    static string LongerSeason(string table)
    {
        // Relies on the table having one level per line and a closing line last, so lines[^2] is
        // level 30. That line has no comma after it, so it is inserted again joined with its ten
        // copies, and the old one, now third from the end, is removed.
        var lines = table.TrimEnd().Split('\n').ToList();
        var last = lines[^2].TrimEnd();
        var more = Enumerable.Range(31, 10).Select(level => last.Replace("\"level\": 30", $"\"level\": {level}"));
        lines.Insert(lines.Count - 1, string.Join(",\n", [last, .. more]));
        lines.RemoveAt(lines.Count - 3);
        return string.Join('\n', lines) + "\n";
    }

    [Fact]
    public void A_season_of_fewer_levels_ends_at_the_last_level_of_its_table()
    {
        const int Levels = 20;
        using var content = TempFolder
            .ShippedContent()
            .Edit("tables/events/pass_stars.json", table => FirstLevels(table, Levels))
            .Edit("tables/events/pass_rewards.json", table => FirstLevels(table, Levels));
        // With more stars than any level needs, the level shown must stop at 20, the last row kept
        // in both tables.
        using var game = AtPass(AllStars, options: new() { Content = content.Path });

        Assert.Equal([$"{Levels}"], game.TextsOf("BattlePassViewController/Level"));
        Assert.False(game.Shows("UnlockLevel"));
    }

    [Fact]
    public void A_new_season_replaces_the_one_on_screen()
    {
        using var game = AtPass(AllStars);
        // Buys the premium track in the first season, so that the button being back afterwards
        // proves the purchase did not carry over.
        game.Tap("Premium").Settle().Tap("Buy").Pay().Settle();

        game.PassTime(TimeSpan.FromDays(30)).Run(2).Settle();

        Assert.True(game.ShowsText(game.Text("season", 2)));
        Assert.True(game.CanTap("Premium") && game.CanTap("UnlockLevel") && game.Shows("Level1/free/Lock"));
    }

    [Fact]
    public void The_season_end_counts_down_while_the_pass_stays_open()
    {
        using var game = AtPass(stars: 60);
        var hub = game.Resolve<GameManager>();
        var endsAt = hub.BattlePassData!.Time_Reset;

        // The steps add up: the label is checked 0, 3 and 27 hours in. The end time is read once
        // before the loop, so it must not move.
        foreach (var later in (int[])[0, 3, 24])
        {
            game.PassTime(TimeSpan.FromHours(later)).Run(1);
            var left = endsAt - hub.AdminData.EstimatedServerTime;
            // Whole days first, then whole hours of the rest: 100,000 seconds is 1 day and 13,600
            // seconds, which gives 3 hours.
            var time = game.Text("day_hour", left / 86_400, left % 86_400 / 3600);
            Assert.Equal([game.Text("season_end_time", time)], game.TextsOf("SeasonEnd"));
        }
    }

    [Fact]
    public void A_failed_load_returns_home()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(3));
        // The drop is set after reaching home, so it hits the load that the tap starts.
        game.Backend.DropNext(ApiPaths.API_BATTLE_PASS_ENDPOINT);

        Assert.Equal(game.Text("fail_to_load_data"), game.Tap("BattlePass").Settle().Notice);
        Assert.IsType<MenuSceneController>(game.Screen);
    }

    static int Held(GameDriver game, string currency) => game.Resolve<CurrencyManager>().Quantity(currency);

    static GameDriver AtPass(int stars, int gems = 0, DriverOptions? options = null) =>
        GameDriver
            .AtHome(Account.ClearedChapter(3).WithGems(gems).With(account => SetStars(account, stars)), options)
            .Tap("BattlePass")
            .Settle();

    /// <summary>
    /// Parses the table instead of cutting lines, so its layout does not matter; a row without a
    /// level makes the cast throw.
    /// </summary>
    static string FirstLevels(string table, int levels) =>
        new JArray(JArray.Parse(table).Where(row => (int)row["level"]! <= levels)).ToString();

    /// <summary>
    /// Adds the difference to what the season already holds: with 20 stars present and 60 wanted,
    /// 40 are added.
    /// </summary>
    static void SetStars(PlayerAccount account, int stars) =>
        BattlePass.AddStars(account, stars - account.During(Period.Season)["stars"]);
}
