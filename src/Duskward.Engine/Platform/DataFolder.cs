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
    readonly FileStream _lock;

    DataFolder(string path, FileStream heldLock)
    {
        Path = path;
        _lock = heldLock;
        var deviceId = PathOf(DeviceIdFile);
        IsNewDeviceId = !File.Exists(deviceId);
        DeviceId = IsNewDeviceId ? CreateDeviceId(deviceId) : ReadDeviceId(deviceId);
        Preferences = new Preferences(PathOf(PreferencesFile));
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

    /// <exception cref="DataFolderException">The folder is in use, cannot be written, or its device id is damaged.</exception>
    public static DataFolder Open(string path)
    {
        path = System.IO.Path.GetFullPath(path);
        FileStream? heldLock = null;
        try
        {
            Directory.CreateDirectory(path);
            heldLock = TakeLock(path);
            var folder = new DataFolder(path, heldLock);
            folder.CheckPreferences();
            return folder;
        }
        catch (Exception error)
        {
            heldLock?.Dispose();
            if (AtomicFile.IsFileError(error))
                throw new DataFolderException(
                    CannotWrite($"the data folder {path}", error, "Make the folder writable"),
                    error
                );
            throw;
        }
    }

    /// <summary>
    /// A game that cannot keep its preferences would play on and lose every change, and would not know next time
    /// that a player was saved here.
    /// </summary>
    void CheckPreferences()
    {
        try
        {
            Preferences.WriteNow();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new DataFolderException(
                CannotWrite(
                    $"the preferences file {PathOf(PreferencesFile)}",
                    error,
                    "Make it a file that can be written, or move it out of the folder"
                ),
                error
            );
        }
    }

    /// <summary>The save is not at fault, so the player is told to mend the disk, not to put back a copy.</summary>
    static string CannotWrite(string what, Exception error, string mend) =>
        error is IOException io && DiskSpace.IsFull(io)
            ? $"The disk is full, so {what} cannot be written. Your saved game is unchanged. Free some space on the "
                + "disk, then start the game again."
            : $"{char.ToUpperInvariant(what[0])}{what[1..]} cannot be written. {error.Message} Your saved game is "
                + $"unchanged. {mend}, then start the game again.";

    public string PathOf(params ReadOnlySpan<string> names) => System.IO.Path.Combine([Path, .. names]);

    public void Dispose() => _lock.Dispose();

    static FileStream TakeLock(string folder)
    {
        try
        {
            return FolderLock.Take(folder);
        }
        catch (IOException error) when (FolderLock.IsHeldElsewhere(error))
        {
            throw new DataFolderException(
                $"The game is already running on the data folder {folder}, or a backend started on its own holds it.",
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
        try
        {
            text = DataFile.ReadText(file, DeviceIdFileBytes);
        }
        catch (UnfitFileException)
        {
            text = null;
        }
        var stored = WithoutPadding(text);
        if (stored.Length > 0 && !stored.ContainsAnyExcept(IdLetters))
            return stored.ToString();
        var setAside = file + ".damaged";
        throw new DataFolderException(
            $"The device id in {file} cannot be read. The game has stopped rather than start a new account in place "
                + "of yours. To play on, put back a copy of the file that works"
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

    static string CreateDeviceId(string file)
    {
        var id = RandomNumberGenerator.GetHexString(DeviceIdDigits, lowercase: true);
        AtomicFile.Write(file, Encoding.ASCII.GetBytes(id), ownerOnly: true);
        return id;
    }
}
