/*
 * Plays the newbie check-in, the daily login and its chests, and the dots that announce them.
 * Tests open a popup from home, claim with TakeRewards, and move the clock on with PassTime to
 * reach the next gift. Failures are set on the backend just before the claim: a refused or dropped
 * request must leave the gift claimable, while a lost reply must not. Many tests end by checking
 * that the client's and the backend's books agree.
 */
using Duskward.Game.Events;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Tests.Game.Home;
using Duskward.Tests.Game.Shop;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Events;

public sealed class CheckInTests
{
    /// <summary>
    /// Starts with no gems, so AssertGems can name the exact sum of the gifts taken.
    /// </summary>
    static readonly Account Player = Account.ClearedChapter(3).WithGems(0).WithStamina(5);
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Sorts the cells by height, highest first, so the result does not depend on the order in
    /// which FindAll returns them.
    /// </summary>
    static DayState[] FirstDays(GameDriver game) =>
        [
            .. game.FindAll<CheckinDayCell>()
                .OrderByDescending(day => day.Node.Position.Y)
                .Take(3)
                .Select(day => day.State),
        ];

    [Fact]
    public void The_newbie_streak_moves_on_with_the_popup_open_and_ends_locked()
    {
        using var game = GameDriver.AtHome(Player).Tap("CheckinNewbie");
        // Set after the popup has opened, because loading the check-in uses this endpoint too and
        // would otherwise take the refusal.
        game.Backend.RefuseNext(ApiPaths.API_CHECKIN_EVENT_ENDPOINT);

        Assert.Equal(game.Text("claim_failed"), game.Tap("Claim").Settle().Notice);
        game.Tap("Claim").TakeRewards();
        Assert.Equal([DayState.Claimed, DayState.CountingDown, DayState.Locked], FirstDays(game));

        // The popup is not reopened: a day passing must turn the counting day into a claimable one
        // in place.
        game.PassTime(Day).Run(2).Tap("Claim").TakeRewards();
        Assert.Equal([DayState.Claimed, DayState.Claimed, DayState.CountingDown], FirstDays(game));
        game.AssertGems(100);

        // Counted after the claims, which use the same endpoint, so that the comparison below
        // covers just the loads of the following twenty days.
        var loads = game.Backend.CountOf(ApiPaths.API_CHECKIN_EVENT_ENDPOINT);
        game.PassTime(20 * Day).Run(20);
        Assert.All(FirstDays(game), state => Assert.Equal(DayState.Locked, state));
        Assert.True(game.ShowsText(game.Text("checkin_newbie_expired")));
        // Once for the popup and once for the home view's new day, however long it stays open.
        Assert.Equal(loads + 2, game.Backend.CountOf(ApiPaths.API_CHECKIN_EVENT_ENDPOINT));
    }

    [Fact]
    public void The_check_in_and_the_seven_day_quests_each_light_their_own_dot()
    {
        using var game = GameDriver.AtHome(Player);
        Assert.True(game.Shows("CheckinNewbie/Dot") && game.Shows("Quest/Dot"));

        game.Tap("CheckinNewbie").Tap("Claim").TakeRewards().ClosePopups().Settle();
        Assert.False(game.Shows("CheckinNewbie/Dot"));
        Assert.True(game.Shows("Quest/Dot"));

        game.Tap("Quest").Settle();
        // Claims until nothing is left, as one remaining quest reward would keep the quest dot
        // lit.
        while (game.CanTap("Claim"))
            game.Tap("Claim").TakeRewards();
        Assert.False(game.ClosePopups().Settle().Shows("Quest/Dot") || game.Shows("CheckinNewbie/Dot"));

        // Switching to the shop and back makes the home tab show again after the day has changed.
        game.PassTime(Day).Tap("TabShop").Settle().Tap("TabHome").Settle();
        Assert.True(game.Shows("CheckinNewbie/Dot"));
    }

    [Theory]
    [InlineData("CheckinNewbie", ApiPaths.API_CHECKIN_EVENT_ENDPOINT)]
    [InlineData("DailyLogin", ApiPaths.API_DAILY_LOGIN_POST)]
    public void A_gift_whose_reply_is_lost_shows_as_claimed_and_is_counted(string button, string path)
    {
        // Takes the first gift normally and lets the new day load, so that the lost reply belongs
        // to the second claim and not to a load.
        using var game = GameDriver.AtHome(Player).Tap(button).Tap("Claim").TakeRewards().PassTime(Day).Run(2);

        game.Backend.LoseNextReply(path);

        Assert.False(game.Tap("Claim").Settle().CanTap("Claim"));
        game.AssertBooksAgree();
    }

    [Fact]
    public void Patrol_gold_in_a_gift_is_worth_to_both_sides_what_the_economy_table_says()
    {
        // Two edits work together: one sets a unit of patrol gold to 7, the other puts 3 units
        // into a daily gift in place of 2000 GL. The gift must then add 3 * 7 = 21 gold.
        using var content = TempFolder
            .ShippedEconomy("\"patrolGold\": {\"gold\": 10}", "\"patrolGold\": {\"gold\": 7}")
            .Edit(
                "tables/events/daily_login.json",
                table => table.Replace("{\"GL\": 2000}", "{\"gold_patrol_fast\": 3}")
            );
        using var game = GameDriver.AtHome(Player, new() { Content = content.Path });
        var gold = game.Local().CurrencyData.gold;

        game.Tap("DailyLogin").Tap("Claim").TakeRewards();

        Assert.Equal(gold + 21, game.Local().CurrencyData.gold);
        game.AssertBooksAgree();
    }

    [Theory]
    [InlineData("CheckinNewbie", ApiPaths.API_CHECKIN_EVENT_ENDPOINT, true)]
    [InlineData("DailyLogin", ApiPaths.API_DAILY_LOGIN_POST, true)]
    [InlineData("CheckinNewbie", ApiPaths.API_CHECKIN_EVENT_ENDPOINT, false)]
    [InlineData("DailyLogin", ApiPaths.API_DAILY_LOGIN_POST, false)]
    public void Only_a_gift_that_never_arrived_is_called_a_failure(string button, string path, bool isReceived)
    {
        using var game = GameDriver.AtHome(Player).Tap(button).Settle();
        // A lost reply means the backend did grant the gift, so no notice may appear and the
        // button must go dead. A dropped request granted nothing, so the popup's own failure text
        // shows and Claim stays usable.
        if (isReceived)
            game.Backend.LoseNextReply(path);
        else
            game.Backend.DropNext(path);

        game.Tap("Claim").Settle();

        Assert.Equal(isReceived ? null : game.Text(game.Find<ClaimPopup>().ClaimKey), game.Notice);
        Assert.Equal(!isReceived, game.CanTap("Claim"));
        game.AssertBooksAgree();
    }

    [Fact]
    public void A_claim_that_outlives_its_popup_is_still_shown()
    {
        using var game = GameDriver.AtHome(Player).Tap("CheckinNewbie");
        // Holding the claim lets the popup be closed first; the rewards must still appear once the
        // reply comes, and the gift must not be offered again.
        var claim = game.Backend.HoldNext(ApiPaths.API_CHECKIN_EVENT_ENDPOINT);

        game.Tap("Claim").Tap("Close").Run(1);
        claim.Release();

        Assert.False(game.TakeRewards().Tap("CheckinNewbie").Settle().CanTap("Claim"));
    }

    [Fact]
    public void Two_daily_logins_open_the_first_chest_which_a_refusal_closes_again()
    {
        using var game = GameDriver.AtHome(Player);

        Assert.False(game.Tap("DailyLogin").Tap("Claim").TakeRewards().CanTap("Claim"));
        game.PassTime(Day).Run(2).Tap("Claim").TakeRewards();
        game.Backend.RefuseNext(ApiPaths.API_DAILY_LOGIN_POST);
        // After the refusal the chest must be closed again, since the next line opens it once more
        // and receives the 60 gems.
        Assert.Equal(game.Text("claim_fail"), game.Tap("OpenChest").Run(1).Settle().Notice);
        game.Tap("OpenChest").TakeRewards().AssertGems(60);

        // After a restart the open chest has to come from the backend's record, and exactly one
        // may be open.
        game.Restart().ClosePopups().Tap("DailyLogin").Settle();
        Assert.Single(game.FindAll<QuestChestRewardView>(), chest => chest.IsOpen);
        Assert.False(game.CanTap("Claim"));
    }

    [Fact]
    public void A_daily_gift_is_shown_even_if_the_reload_fails_and_is_not_offered_again()
    {
        using var game = GameDriver.AtHome(Player).Tap("DailyLogin").Settle();
        // Refuses the GET that reloads the popup, not the POST that claims. It is set after the
        // popup's first load, so that load does not use it up.
        game.Backend.RefuseNext(ApiPaths.API_DAILY_LOGIN_GET);

        Assert.IsType<RewardPopup>(game.Tap("Claim").Settle().TopPopup);
        Assert.Equal(game.Text("fail_to_load_data"), game.Notice);
        Assert.False(game.TakeRewards().Tap("DailyLogin").Settle().CanTap("Claim"));
    }

    [Theory]
    [InlineData("en", "Day 3")]
    [InlineData("vi", "Ngày 3")]
    [InlineData("jp", "3日目")]
    [InlineData("cn", "第3天")]
    public void Every_day_count_reads_in_the_order_of_the_players_language(string language, string dayThree)
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(2), new DriverOptions { Language = language });

        game.Tap("DailyLogin").Settle();
        Assert.Contains(game.FindAll<DailyLoginItemReward>(), day => game.TextsOf(day.Node).Contains(dayThree));

        game.Escape().Settle().Tap("CheckinNewbie").Settle();
        // Index 2 of the cells from top to bottom is the third day.
        var streakDay = game.FindAll<CheckinDayCell>().OrderByDescending(day => day.Node.Position.Y).ElementAt(2);
        // The cell may hold further texts after the day, so just the start is compared, with empty
        // texts left out.
        Assert.StartsWith(dayThree, string.Join(" ", game.TextsOf(streakDay.Node).Where(text => text != "")));

        game.Escape().Settle().Tap("Quest").Settle();
        // The quest tab breaks the line where the text has a space: "Day 3" becomes two lines,
        // while the Japanese and Chinese texts have none and stay whole.
        Assert.Equal([dayThree.Replace(' ', '\n')], game.TextsOf("Day3"));
    }

    /// <summary>
    /// The fill covers the ten days up to lastChest: 13 days with the last chest at 20 is 3 of 10,
    /// or .3. With the last chest still at 10, 14 days stay at a full 1 rather than 1.4.
    /// </summary>
    [Theory]
    [InlineData(7, 10, .7f)]
    [InlineData(10, 10, 1)]
    [InlineData(14, 10, 1)]
    [InlineData(13, 20, .3f)]
    public void The_chest_track_starts_over_every_ten_days(int days, int lastChest, float fill) =>
        Assert.Equal(fill, DailyLoginPopup.FillOf(days, lastChest), precision: 4);
}
