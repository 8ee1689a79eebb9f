/*
 * Plans local reminders around the player's absence: losing focus or quitting clears the scheduler
 * and queues a fresh set, and regaining focus only clears it. This happens only while the flag set
 * by EnableNotification is on and the scheduler is initialized. The Send methods each build a
 * LocalNotification and end in SendOneTimeNotification, which hands it to the scheduler. Delivery
 * times come from GetNextEvent, which counts from today's midnight on the platform's local clock.
 */
namespace Duskward.Game.Services;

/// <summary>Whenever the player leaves, replaces the pending notifications with five reminders over the next month.</summary>
public sealed class MobileNotificationManager : SingletonMono<MobileNotificationManager>
{
    public const string ChannelId_Daily = "channel_daily";
    public const string ChannelId = "channel_test";

    const string ReminderTitle = "Duskward";
    const string DailyTitle = "Harrowlute";
    const int DAILY_GIFT_NOTI_MAX = 3;
    const int NIGHT_NOTI_MAX = 3;
    const int REMINDER_NOTI_MAX = 6;
    const int DAILY_GIFT_NOTI_HOUR = 9;
    const int NIGHT_NOTI_HOUR = 20;
    const int ReminderHour = 7;

    /// <summary>
    /// Days after today, not after the previous reminder: leaving on 10 March plans 12, 14, 17 and
    /// 25 March and 9 April.
    /// </summary>
    static readonly int[] ReminderDays = [2, 4, 7, 15, 30];

    [Inject]
    readonly INotificationScheduler _manager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly IPlatform _platform = null!;

    /// <summary>
    /// Only Replan reads this. While it is false, focus changes and quitting leave the pending
    /// notifications as they are, but the public Send and Cancel methods still work.
    /// </summary>
    bool _isOnNotification;

    public void EnableNotification(bool isEnable) => _isOnNotification = isEnable;

    public void CancelScheduleNotification()
    {
        if (_manager.Initialized)
            _manager.CancelAll();
    }

    public void ScheduleDailyNotifications()
    {
        if (_manager.Initialized)
            SendReminderNotification();
    }

    public void SendReminderNotification()
    {
        foreach (var day in ReminderDays)
            SendNotification(
                ReminderTitle,
                DrawText("local_noti_reminder_", REMINDER_NOTI_MAX),
                GetNextEvent(day, ReminderHour, 0),
                ChannelId_Daily
            );
    }

    public void SendDailyGiftNotification() =>
        SendDailyNotification(
            DailyTitle,
            DrawGiftText(),
            GetNextDailyEventLocal(DAILY_GIFT_NOTI_HOUR, 0),
            ChannelId_Daily
        );

    public void SendNightNotification() =>
        SendDailyNotification(
            DailyTitle,
            DrawText("LOCAL_NOTI_NIGHT_", NIGHT_NOTI_MAX),
            GetNextDailyEventLocal(NIGHT_NOTI_HOUR, 0),
            ChannelId_Daily
        );

    public void TestNotificationMinute(int atMinute)
    {
        var now = _platform.LocalTime;
        // At 14:20, minute 30 gives 14:30 today, while minute 20 counts as past and gives 15:20.
        // At 23:50, minute 10 gives hour 24, which GetNextEvent carries over to 00:10 tomorrow.
        var first = GetNextEvent(0, now.Hour + (now.Minute >= atMinute ? 1 : 0), atMinute);
        SendRepeatedNotificationAndroid(
            new($"{DailyTitle} Test", DrawGiftText(), first, ChannelId),
            TimeSpan.FromHours(1)
        );
    }

    public void TestNotificationHourLocal(int atHour, int atMinute) =>
        SendDailyNotification(DailyTitle, DrawGiftText(), GetNextDailyEventLocal(atHour, atMinute), ChannelId);

    public void SendNotification(string title, string body, DateTimeOffset deliveryTime, string channelId) =>
        SendOneTimeNotification(new(title, body, deliveryTime, channelId));

    public void SendDailyNotification(string title, string body, DateTimeOffset deliveryTime, string channelId) =>
        SendRepeatedNotificationAndroid(
            new(title, body, deliveryTime, channelId) { Reschedule = true },
            TimeSpan.FromDays(1)
        );

    /// <summary>
    /// The copy made by "with" leaves the caller's record unchanged. Setting an interval also turns
    /// AutoCancel off, since that is derived from RepeatInterval.
    /// </summary>
    public void SendRepeatedNotificationAndroid(LocalNotification notification, TimeSpan repeatInterval) =>
        SendOneTimeNotification(notification with { RepeatInterval = repeatInterval });

    public void SendOneTimeNotification(LocalNotification notification)
    {
        // An empty group falls back to the test channel, so that the notification belongs to one
        // of the channels registered in OnFirstFrame.
        _manager.Schedule(notification.Group == "" ? notification with { Group = ChannelId } : notification);
        Qrb.Log.Plain($"SendNotification: Title {notification.Title} at {notification.DeliveryTime}");
    }

    /// <summary>
    /// Today's local midnight plus an offset, read on the wall clock: a reminder set for 07:00 comes at 07:00 also
    /// across a change to or from summer time.
    /// </summary>
    public DateTimeOffset GetNextEvent(int dayOffSet, int hourOffSet, int minuteOffSet)
    {
        // TimeSpan carries excess hours into days. The sum has no DateTime kind, so the next line
        // may join it to the offset of the platform's zone; a date of local kind would be refused
        // if the machine's offset differed.
        var wallClock = _platform.LocalTime.DateTime.Date + new TimeSpan(dayOffSet, hourOffSet, minuteOffSet, 0);
        return new DateTimeOffset(wallClock, _platform.TimeZone.GetUtcOffset(wallClock));
    }

    /// <summary>
    /// An exact match counts as past: asked for 09:00 at 09:00:00 it gives tomorrow, at 08:59
    /// today.
    /// </summary>
    public DateTimeOffset GetNextDailyEventLocal(int hour, int minute) =>
        GetNextEvent(GetNextEvent(0, hour, minute) <= _platform.LocalTime ? 1 : 0, hour, minute);

    /// <summary>In universal time; tomorrow as soon as the hour has begun.</summary>
    public DateTimeOffset GetNextDailyEvent(int hour, int minute) =>
        GetNextEvent(_platform.LocalTime.Hour >= hour ? 1 : 0, hour, minute).ToUniversalTime();

    /// <summary>
    /// Not awaited, so a focus change may come before the scheduler is ready; the Initialized
    /// checks in the cancel and schedule methods then make it do nothing.
    /// </summary>
    protected override void OnFirstFrame() =>
        _manager
            .Initialize(new(ChannelId_Daily, "Daily Notification", "Reminders"), new(ChannelId, "Test", "Test"))
            .Forget();

    protected override void OnApplicationFocus(bool focused) => Replan(isLeaving: !focused);

    protected override void OnApplicationQuit()
    {
        base.OnApplicationQuit();
        Replan(isLeaving: true);
    }

    void Replan(bool isLeaving)
    {
        if (!_isOnNotification)
            return;
        // Comes first in both cases. A focus loss followed by a quit calls Replan twice, and
        // without this the reminders would be queued twice.
        CancelScheduleNotification();
        if (isLeaving)
            ScheduleDailyNotifications();
    }

    string DrawGiftText() => DrawText("LOCAL_NOTI_DAILY_GIFT_", DAILY_GIFT_NOTI_MAX);

    string DrawText(string keyPrefix, int limit) => _localizer.GetLocalize(keyPrefix + Random.Range(1, limit));
}
