/*
 * Holds pending notifications in a list and rewrites the whole list, with the channels, to one
 * data file after each addition.
 */
using Duskward.Game.Storage;

namespace Duskward.Game.Services;

/// <summary>The desktop's scheduler: it keeps the pending notifications in a file, and shows none.</summary>
public sealed class FileNotificationScheduler(World world, DataSaver files) : INotificationScheduler
{
    const string FileName = "notifications";

    readonly List<LocalNotification> _pending = [];
    NotificationChannel[] _channels = [];

    public bool Initialized { get; private set; }
    public IReadOnlyList<LocalNotification> Pending => _pending;

    public async Task Initialize(params NotificationChannel[] channels)
    {
        _channels = channels;
        // Initialized turns true only after this yield, so a caller that checks it right after the
        // call still sees false.
        await world.Yield();
        Initialized = true;
    }

    public void Schedule(LocalNotification notification)
    {
        _pending.Add(notification);
        Save();
    }

    public void CancelAll()
    {
        // Read before the list is cleared. The file may remain from an earlier run while the list
        // is empty, so its existence counts too.
        var mayHaveStored = _pending.Count > 0 || File.Exists(files.PathOf(FileName));
        _pending.Clear();
        if (mayHaveStored)
            files.DeleteData(FileName);
    }

    void Save() => files.SaveData(new { channels = _channels, pending = _pending }, FileName);
}
