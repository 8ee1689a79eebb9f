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

        game.World.NotifyFocus(false);
        Assert.Equal(
            [2, 4, 7, 15, 30],
            pending.Select(reminder => (reminder.DeliveryTime.DateTime - today.AddHours(7)).TotalDays)
        );

        game.World.NotifyFocus(true);
        Assert.Empty(pending);

        game.World.NotifyFocus(false);
        game.World.NotifyQuit();
        Assert.Equal(5, pending.Count);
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
        PushNotification? received = null;
        game.Find<PushNotificationManager>().Listener += notification => received = notification;
        var inbox = Directory.CreateDirectory(game.Data.PathOf(InboxPushMessaging.Inbox));
        File.WriteAllText(Path.Combine(inbox.FullName, "1.json"), message);

        game.World.NotifyFocus(true);

        Assert.Equal(body, received?.body);
        Assert.Empty(game.Errors);
    }
}
