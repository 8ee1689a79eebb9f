using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Duskward.Shared;

/// <summary>
/// The lock by which one program at a time owns a data folder: the game and a backend that runs alone both take it.
/// A backend that the game starts inside its own process works under the game's lock and takes none.
/// </summary>
/// <remarks>
/// The lock is held on the file <see cref="FileName"/>, which older builds look for, and on Linux and macOS on the
/// folder itself as well: the file can be deleted from under a running game there, and a second copy would then make
/// a new one and take it, while the folder cannot be deleted as long as the game's files are in it. Windows refuses to
/// delete a file that is held.
/// </remarks>
sealed class FolderLock : IDisposable
{
    public const string FileName = "lock";

    const int SharingViolation = 32;
    const int Tries = 10;

    static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(50);

    readonly FileStream _file;
    readonly SafeFileHandle? _folder;

    FolderLock(FileStream file, SafeFileHandle? folder)
    {
        _file = file;
        _folder = folder;
    }

    /// <summary>Holds the folder until disposed; fails as <see cref="IsHeldElsewhere"/> tells.</summary>
    /// <param name="report">Told of anything but a regular file in the lock's place, which is set aside.</param>
    /// <remarks>
    /// A program that another copy starts shares that copy's locks for the instant before it runs, also when that copy
    /// has just let go, so a held folder is tried again for a little while before it counts as taken.
    /// </remarks>
    public static FolderLock Take(string folder, Action<string> report)
    {
        for (var tries = 1; ; tries++)
            try
            {
                return TakeNow(folder, report);
            }
            catch (IOException error) when (IsHeldElsewhere(error) && tries < Tries)
            {
                // The folder is taken at start, before the game's loop runs.
#pragma warning disable RS0030
                Thread.Sleep(BetweenTries);
#pragma warning restore RS0030
            }
    }

    static FolderLock TakeNow(string folder, Action<string> report)
    {
        var held = HoldFolder(folder);
        try
        {
            return new(HoldFile(Path.Combine(folder, FileName), report), held);
        }
        catch
        {
            held?.Dispose();
            throw;
        }
    }

    /// <summary>Whether an error of <see cref="Take"/> means that another program holds the folder.</summary>
    // Windows reports a sharing violation; Linux and macOS each their own number for "would block".
    public static bool IsHeldElsewhere(IOException error) =>
        (error.HResult & 0xFFFF) is var code && (code == SharingViolation || code == Libc.EWOULDBLOCK);

    /// <summary>
    /// What keeps this user from taking the folder, where no other program holds it: the folder, or a lock file that
    /// was made by another user, as a start with an administrator's rights leaves it, or marked read-only.
    /// </summary>
    public static RightsObstacle? Obstacle(string folder) =>
        FileRights.FindFolder(folder) ?? FileRights.Find(Path.Combine(folder, FileName), "The lock file");

    public void Dispose()
    {
        _file.Dispose();
        _folder?.Dispose();
    }

    /// <summary>
    /// The lock file, held as older builds hold it: on Windows by sharing it with no one, elsewhere with the same
    /// lock as the folder. A link under the name is not followed, so that no file outside the folder is made or held.
    /// </summary>
    static FileStream HoldFile(string path, Action<string> report)
    {
        if (OperatingSystem.IsWindows())
            return new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        var file = DataFile.OpenToWriteOrSetAside(path, report, append: true);
        if (Lock((int)file.SafeFileHandle.DangerousGetHandle(), path) is not { } held)
            return file;
        file.Dispose();
        throw held;
    }

    static SafeFileHandle? HoldFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return null;
        // Not passed on to the programs that the game starts, which would hold the folder after it quit. A folder that may
        // be written but not listed cannot be opened, and some network file systems lock no folder: there the file alone
        // holds it, as it did before the folder was held too.
        var descriptor = Libc.open(folder, Libc.O_RDONLY | Libc.O_CLOEXEC);
        if (descriptor < 0)
            return null;
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Lock(descriptor, folder) is not { } held)
            return handle;
        handle.Dispose();
        if (IsHeldElsewhere(held))
            throw held;
        return null;
    }

    /// <summary>Locks what is open, answering at once where another holds it.</summary>
    /// <returns>Why it could not be locked, or null once it is.</returns>
    static IOException? Lock(int descriptor, string path) =>
        Libc.flock(descriptor, Libc.LOCK_EX | Libc.LOCK_NB) == 0
            ? null
            : new IOException($"{path}: {Marshal.GetLastPInvokeErrorMessage()}", Marshal.GetLastPInvokeError());
}
