/*
 * Plays weeks of calendar on the driver's clock and checks that offers come when due and that
 * client and backend agree on the balances. The first test steps through sixty days, taps the home
 * buttons of DailyRound and counts the claims behind each through ClaimAll. The second leaves the
 * checks to a RegularPlayer, which is created on the first morning and led through later days in
 * rising order.
 */
using Duskward.Game.Events;
using Duskward.Game.Player;
using Duskward.Game.UI;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Playthroughs;

public sealed class CalendarTests
{
    static readonly string[] DailyRound =
    [
        "CheckinNewbie",
        "DailyLogin",
        "MissionCenter",
        "Quest",
        "EventCenter",
        "Patrol",
    ];

    [Fact]
    public void Sixty_days_bring_their_gifts_events_and_seasons_with_the_books_in_order()
    {
        using var game = GameDriver.AtHome(Account.Veteran.WithPurchase("iap_monthly_card_regular"));
        HashSet<string> events = [];
        HashSet<string> seasons = [];

        for (var day = 1; day <= 60; day++)
        {
            game.PassTime(TimeSpan.FromDays(1));
            // Every third midnight passes with the window open.
            if (day % 3 != 0)
                game.Restart();
            game.ClosePopups();

            // Where is lazy, so a button is tested only after ClaimAll has closed the popups of
            // the one before it. A button that cannot be tapped gets no key.
            var claims = DailyRound.Where(game.CanTap).ToDictionary(button => button, button => ClaimAll(game, button));
            Assert.True(claims["DailyLogin"] > 0 && claims["MissionCenter"] > 0 && claims["Patrol"] > 0, $"Day {day}");
            if (claims.ContainsKey("EventCenter"))
                events.Add($"{game.Resolve<IEventManager>().EventData!.type}");
            seasons.Add(game.TextsOf("BattlePass")[0]);
            Assert.Equal(Books.OfBackend(game), Books.OfClient(game));
        }

        // In seasons of 30 days, days 1 to 29, 30 to 59 and 60 show three different titles.
        Assert.Equal((2, 3), (events.Count, seasons.Count));
        Assert.Equal(30, game.Resolve<GameManager>().LocalData.Stamina.max);
    }

    [Fact]
    public void What_is_sold_comes_back_once_in_each_of_its_periods()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(3));
        var player = new RegularPlayer(game);

        player.PlayDay();
        // By then have ended: the day, the week and the big event, the month, the season and the monthly cards.
        foreach (var (day, staysOpen) in new[] { (1, true), (14, false), (28, false), (30, true) })
            player.WaitFor(day, staysOpen).PlayDay();
    }

    static int ClaimAll(GameDriver game, string button)
    {
        var claims = 0;
        // One claim may leave another to take, so this goes on until Claim can no longer be
        // tapped; the count stays zero where nothing was due.
        for (game.Tap(button).Settle(); game.CanTap("Claim"); claims++)
        {
            game.Tap("Claim").Run(1).Settle();
            Assert.Null(game.Notice);
            if (game.TopPopup is RewardPopup)
                game.TakeRewards();
        }
        game.ClosePopups();
        return claims;
    }
}
