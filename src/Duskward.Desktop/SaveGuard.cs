using Duskward.Engine.Platform;
using Duskward.Game.App;
using Duskward.Game.Battle;
using Duskward.Game.Player;
using Duskward.Server.Storage;

namespace Duskward.Desktop;

/// <summary>What the backend is told of the player saved in a data folder, and what the player is told when it fails.</summary>
public static class SaveGuard
{
    /// <summary>
    /// The game keeps the account's id from its first sign-in on its own backend, and a copy of its player soon
    /// after; older preferences hold only the copy. A copy that came from another backend, before any own account was
    /// kept, tells nothing of this folder's database.
    /// </summary>
    /// <remarks>
    /// A player of another backend, named in the settings, has no account in this folder's database. The settings
    /// are only looked at here, before the game has its log: the game's own reading sets aside and reports.
    /// </remarks>
    public static SavedGame? SavedIn(DataFolder data)
    {
        var preferences = data.Preferences;
        var isSaved =
            preferences.HasKey(GameManager.AccountIdKey)
            || preferences.HasKey(Tag.LocalDataPlayer) && !preferences.HasKey(GameManager.PlayedElsewhereKey);
        return isSaved && AppSettings.Peek(data).UsesOwnBackend
            ? new(data.DeviceId, preferences.GetString(GameManager.AccountIdKey))
            : null;
    }

    /// <summary>
    /// Another copy of the file is the cure only for damage; a full disk, a locked folder or a program that holds the
    /// file passes.
    /// </summary>
    public static string Advice(StorageException error, DataFolder data) =>
        error.Fault switch
        {
            StorageFault.DiskFull => $"{error.Message} Free some space on the disk, then start the game again.",
            StorageFault.Unwritable => $"{error.Message} Make the data folder writable, then start the game again.",
            // The message names the file that the system refuses, and its mend.
            StorageFault.NotPermitted => error.Message,
            StorageFault.Busy => $"{error.Message} Close that program, then start the game again.",
            StorageFault.OtherAccount => (
                data.IsNewDeviceId
                    ? $"The device id {data.PathOf(DataFolder.DeviceIdFile)} was missing, and the new one made in its "
                        + "place does not open"
                    : $"The device id in {data.PathOf(DataFolder.DeviceIdFile)} does not open"
            )
                + $" the account saved in {data.PathOf(DataFolder.PreferencesFile)}. The game has stopped rather than show "
                + "you an account that is not yours, or a new one. To play on, put back the copy of the device id "
                + "that goes with your saved game, or start the game with a new data folder.",
            _ => $"{error.Message} To play on, put back a copy of the file that works, or start the game with a new "
                + "data folder.",
        };
}
