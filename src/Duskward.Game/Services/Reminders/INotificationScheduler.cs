/*
 * Callers initialize the channels first and check Initialized before they schedule or cancel, as
 * MobileNotificationManager does.
 */
namespace Duskward.Game.Services;

/// <summary>The system's scheduler of local notifications.</summary>
public interface INotificationScheduler
{
    bool Initialized { get; }
    IReadOnlyList<LocalNotification> Pending { get; }

    Task Initialize(params NotificationChannel[] channels);
    void Schedule(LocalNotification notification);
    void CancelAll();
}
