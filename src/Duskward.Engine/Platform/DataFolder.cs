using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using Duskward.Shared;

namespace Duskward.Engine.Platform;

/// <summary>The folder that holds everything the game keeps between runs. One running copy owns it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string DeviceIdFile = "device-id";
    public const string PreferencesFile = "preferences.json";
    const int DeviceIdDigits = 32;
    const int DeviceIdFileBytes = 4096;

    static readonly SearchValues<char> IdLetters = SearchValues.Create(
        "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-_"
    );
    readonly FolderLock _lock;

    DataFolder(string path, FolderLock heldLock, Action<string> report)
    {
        Path = path;
        _lock = heldLock;
        var deviceId = PathOf(DeviceIdFile);
        // Whatever lies under the name, a folder or a link too, is left for the player to see to, never replaced.
        IsNewDeviceId = !File.Exists(deviceId) && !Directory.Exists(deviceId);
        DeviceId = IsNewDeviceId ? CreateDeviceId(deviceId, report) : ReadDeviceId(deviceId);
        Preferences = ReadPreferences(PathOf(PreferencesFile), report);
    }

    public string Path { get; }

    /// <summary>The guest account's key. It has a file of its own so that it outlives a wipe of the preferences.</summary>
    public string DeviceId { get; }

    /// <summary>The folder had no device id, and this start made one.</summary>
    public bool IsNewDeviceId { get; }
    public Preferences Preferences { get; }

    /// <summary>The usual place for an application's data on this system.</summary>
    public static string DefaultPath(string appName) =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            appName
        );

    /// <param name="report">Told of anything in the place of the game's files that was set aside, at start and later.</param>
    /// <exception cref="DataFolderException">
    /// The folder is in use, cannot be written, or its device id or preferences cannot be read or are damaged.
    /// </exception>
    public static DataFolder Open(string path, Action<string>? report = null)
    {
        path = System.IO.Path.GetFullPath(path);
        report ??= _ => { };
        if (FileRights.AdministratorInOthersFolder(path, "game") is { } refused)
            throw new DataFolderException(refused, new UnauthorizedAccessException(path)) { IsOthersFolder = true };
        FolderLock? heldLock = null;
        try
        {
            Directory.CreateDirectory(path);
            heldLock = TakeLock(path, report);
            var folder = new DataFolder(path, heldLock, report);
            folder.CheckPreferences();
            return folder;
        }
        catch (Exception error)
        {
            heldLock?.Dispose();
            if (AtomicFile.IsFileError(error))
                throw new DataFolderException(CannotWriteFolder(path, error), error);
            throw;
        }
    }

    /// <summary>
    /// A game that cannot keep its preferences would play on and lose every change, and would not know next time
    /// that a player was saved here.
    /// </summary>
    void CheckPreferences()
    {
        var file = PathOf(PreferencesFile);
        try
        {
            Preferences.WriteNow();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // The file is written anew beside itself and renamed, so a folder that cannot be written is at fault as
            // often as the file: then moving the file out, and with it the settings and the battle, mends nothing.
            var message =
                FileRights.Find(file, "The preferences file") is null && FileRights.Find(Path, "The data folder") is { }
                    ? CannotWriteFolder(Path, error)
                    : Refused(
                        Path,
                        "The preferences file",
                        file,
                        "written",
                        error,
                        "Make it a file that can be written"
                    );
            throw new DataFolderException(message, error);
        }
    }

    static Preferences ReadPreferences(string file, Action<string> report)
    {
        try
        {
            return new Preferences(file, report);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw CannotRead("The preferences file", file, error, "Make it a file that you may read and write");
        }
    }

    /// <summary>
    /// Where neither the rights nor what lies under the name tell why, the system keeps no files there for a reason of
    /// its own, as on a disk mounted read-only: another folder mends that.
    /// </summary>
    static string CannotWriteFolder(string folder, Exception error) =>
        Told(
            folder,
            "The data folder",
            folder,
            error,
            FileRights.FindFolder(folder)
                ?? new(
                    $"The data folder {folder} cannot hold the game's files. {error.Message}",
                    "Choose another data folder"
                )
        );

    static DataFolderException CannotRead(string what, string file, Exception error, string mend) =>
        new(Refused(System.IO.Path.GetDirectoryName(file)!, what, file, "read", error, mend), error);

    /// <summary>
    /// The save is not at fault, so the player is told to mend the disk or the rights, never to put back a copy; and
    /// of the rights, those that are missing, on the file that lacks them.
    /// </summary>
    /// <param name="folder">The data folder, in which a saved game may or may not lie.</param>
    /// <param name="what">What the file is to the player.</param>
    /// <param name="done">What could not be done to it: "read" or "written".</param>
    static string Refused(string folder, string what, string file, string done, Exception error, string mend) =>
        Told(
            folder,
            what,
            file,
            error,
            FileRights.Find(file, what) ?? new($"{what} {file} cannot be {done}. {error.Message}", mend)
        );

    /// <param name="obstacle">What the system refuses, or else what the error tells.</param>
    static string Told(string folder, string what, string file, Exception error, RightsObstacle obstacle) =>
        (
            error is IOException io && DiskSpace.IsFull(io)
                ? new(
                    $"The disk is full, so {what.ToLowerInvariant()} {file} cannot be written.",
                    "Free some space on the disk"
                )
                : obstacle
        ).Advice("game", SavedGame(folder));

    // A player who has none, or whose folder cannot be looked into, is not told of one.
    static string SavedGame(string folder) =>
        File.Exists(System.IO.Path.Combine(folder, DeviceIdFile))
        || File.Exists(System.IO.Path.Combine(folder, PreferencesFile))
            ? "Your saved game is unchanged."
            : "";

    public string PathOf(params ReadOnlySpan<string> names) => System.IO.Path.Combine([Path, .. names]);

    public void Dispose()
    {
        Preferences.FinishWrites();
        _lock.Dispose();
    }

    static FolderLock TakeLock(string folder, Action<string> report)
    {
        try
        {
            return FolderLock.Take(folder, report);
        }
        catch (IOException error) when (FolderLock.IsHeldElsewhere(error))
        {
            throw new DataFolderException(
                $"The game is already running on the data folder {folder}, or a backend started on its own holds it.",
                error
            );
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // A writable folder with a lock file that another user made, as a start as root leaves it, is no folder
            // that cannot be written.
            var file = System.IO.Path.Combine(folder, FolderLock.FileName);
            throw new DataFolderException(
                Told(
                    folder,
                    "The lock file",
                    file,
                    error,
                    FolderLock.Obstacle(folder)
                        ?? new($"The lock file {file} cannot be written. {error.Message}", "Make the folder writable")
                ),
                error
            );
        }
    }

    /// <summary>
    /// A damaged id is not replaced: a new one would start a new account and leave the player's own out of reach.
    /// </summary>
    static string ReadDeviceId(string file)
    {
        string? text;
        string? unfit = null;
        try
        {
            text = DataFile.ReadOwnText(file, DeviceIdFileBytes);
        }
        catch (UnfitFileException error)
        {
            (text, unfit) = (null, $" {error.Message} It has been left where it is.");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw CannotRead("The device id", file, error, "Make it a file that you may read");
        }
        var stored = WithoutPadding(text);
        if (stored.Length > 0 && !stored.ContainsAnyExcept(IdLetters))
            return stored.ToString();
        var setAside = file + ".damaged";
        throw new DataFolderException(
            $"The device id in {file} cannot be read.{unfit} The game has stopped rather than start a new account in "
                + "place of yours. To play on, put back a copy of the file that works"
                + (File.Exists(setAside) ? $", such as {setAside}" : "")
                + ", or start the game with a new data folder.",
            new InvalidDataException(file)
        );
    }

    // Around the id, whatever an editor or a bad copy may leave there.
    static ReadOnlySpan<char> WithoutPadding(ReadOnlySpan<char> text)
    {
        while (text.Length > 0 && IsPadding(text[0]))
            text = text[1..];
        while (text.Length > 0 && IsPadding(text[^1]))
            text = text[..^1];
        return text;

        static bool IsPadding(char letter) => char.IsWhiteSpace(letter) || char.IsControl(letter);
    }

    static string CreateDeviceId(string file, Action<string> report)
    {
        var id = RandomNumberGenerator.GetHexString(DeviceIdDigits, lowercase: true);
        AtomicFile.Write(file, Encoding.ASCII.GetBytes(id), report, ownerOnly: true);
        return id;
    }
}
