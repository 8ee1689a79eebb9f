/*
 * Covers the two kinds of notification: reminders scheduled on the device and push messages read
 * from an inbox folder. Reminders follow the focus of the window, so the tests switch focus off
 * and on and read the scheduler's pending list. Push messages are dropped as JSON files into the
 * game's data folder and observed through a listener on the manager.
 */
using System.Globalization;
using Duskward.Game.Services;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Services;

public sealed class NotificationTests
{
    [Fact]
    public void Five_reminders_are_pending_while_the_player_is_away_and_none_while_they_play()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1));
        var pending = game.Resolve<INotificationScheduler>().Pending;
        var today = game.Platform.LocalTime.Date;

        // The differences are taken from 07:00 today, so whole numbers prove both the day and the
        // hour. The list was fetched once and is read again after each change of focus.
        game.World.NotifyFocus(false);
        Assert.Equal(
            [2, 4, 7, 15, 30],
            pending.Select(reminder => (reminder.DeliveryTime.DateTime - today.AddHours(7)).TotalDays)
        );

        game.World.NotifyFocus(true);
        Assert.Empty(pending);

        game.World.NotifyFocus(false);
        // Quitting after the focus was lost must not schedule a second set: 5 are expected, not
        // 10.
        game.World.NotifyQuit();
        Assert.Equal(5, pending.Count);
    }

    [Theory]
    [InlineData("2027-03-10T12:00:00-05:00", "03-12T07:00:00-05:00 03-14T07:00:00-04:00 03-17T07:00:00-04:00")]
    [InlineData("2027-11-05T23:59:00-04:00", "11-07T07:00:00-05:00 11-09T07:00:00-05:00 11-12T07:00:00-05:00")]
    public void Reminders_keep_the_hour_on_the_wall_clock_across_a_change_of_summer_time(string left, string expected)
    {
        // The offset changes on 14 March and 7 November 2027 in this zone. Leaving on 10 March
        // gives the 12th at -05:00 but the 14th at -04:00, both at 07:00. Days are counted by the
        // calendar: from 23:59 on 5 November the first reminder is about 32 hours away, not 48.
        var zone = TimeZoneInfo.FindSystemTimeZoneById("America/New_York");
        var options = new DriverOptions
        {
            Start = DateTimeOffset.Parse(left, CultureInfo.InvariantCulture),
            BeforeLaunch = driver => driver.Time.SetLocalTimeZone(zone),
        };
        using var game = GameDriver.AtHome(Account.ClearedChapter(1), options);

        game.World.NotifyFocus(false);

        var pending = game.Resolve<INotificationScheduler>().Pending;
        Assert.Equal(
            expected.Split(' '),
            pending
                .Take(3)
                .Select(reminder => reminder.DeliveryTime.ToString("MM-ddTHH:mm:sszzz", CultureInfo.InvariantCulture))
        );
    }

    [Theory]
    [InlineData("""{"title":"Hi","data":{"default":"Body","more":"1"}}""", "Body")]
    [InlineData("""{"title":"Hi","data":{"more":"1"}}""", "")]
    [InlineData("""{"title":"Hi","data":{}}""", null)]
    [InlineData("""{"data":{"default":"Body"}}""", null)]
    [InlineData("not a message", null)]
    public void A_push_message_reaches_the_listeners_only_with_a_title_and_data(string message, string? body)
    {
        using var game = GameDriver.Launch().Tick();
        // Stays null when the listener is not called, which is what a null body in the cases
        // means. An empty string means the message arrived without a "default" text.
        PushNotification? received = null;
        game.Find<PushNotificationManager>().Listener += notification => received = notification;
        var inbox = Directory.CreateDirectory(game.Data.PathOf(InboxPushMessaging.Inbox));
        // Dropped in whole, as a sender must: the game may be reading the inbox as the file is written.
        var file = Path.Combine(inbox.FullName, "1.json");
        File.WriteAllText(file + ".part", message);
        File.Move(file + ".part", file);

        game.World.NotifyFocus(true);
        game.Settle();

        Assert.Equal(body, received?.body);
        // Even text that is not JSON has to be dropped without an error.
        Assert.Empty(game.Errors);
    }
}
