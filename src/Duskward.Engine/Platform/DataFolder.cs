using System.Security.Cryptography;
using System.Text;
using Duskward.Shared;

namespace Duskward.Engine.Platform;

/// <summary>The folder that holds everything the game keeps between runs. One running copy owns it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    const int DeviceIdDigits = 32;

    readonly FileStream _lock;

    DataFolder(string path, FileStream heldLock)
    {
        Path = path;
        _lock = heldLock;
        DeviceId = ReadOrCreateDeviceId(PathOf("device-id"));
        Preferences = new Preferences(PathOf("preferences.json"));
    }

    public string Path { get; }

    /// <summary>The guest account's key. It has a file of its own so that it outlives a wipe of the preferences.</summary>
    public string DeviceId { get; }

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

    /// <exception cref="DataFolderException">The folder is in use or cannot be written.</exception>
    public static DataFolder Open(string path)
    {
        path = System.IO.Path.GetFullPath(path);
        FileStream? heldLock = null;
        try
        {
            Directory.CreateDirectory(path);
            heldLock = TakeLock(path);
            return new DataFolder(path, heldLock);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            heldLock?.Dispose();
            throw new DataFolderException($"The data folder {path} cannot be written: {error.Message}", error);
        }
    }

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
            throw new DataFolderException($"The game is already running on the data folder {folder}.", error);
        }
    }

    static string ReadOrCreateDeviceId(string file)
    {
        if (File.Exists(file))
        {
            var stored = File.ReadAllText(file).Trim();
            if (stored.Length > 0 && stored.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_'))
                return stored;
            File.Move(file, file + ".damaged", overwrite: true);
        }
        var id = RandomNumberGenerator.GetHexString(DeviceIdDigits, lowercase: true);
        AtomicFile.Write(file, Encoding.ASCII.GetBytes(id), ownerOnly: true);
        return id;
    }
}
