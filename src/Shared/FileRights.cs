using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Duskward.Shared;

/// <summary>
/// Finds what the system refuses the player on the way to a file of the data folder, so that the message names the
/// file that is at fault and the mend that works: making the folder writable mends nothing for a file of another user.
/// </summary>
static class FileRights
{
    const int MayRead = Libc.R_OK;
    const int MayWrite = Libc.W_OK;
    const int MayEnter = Libc.X_OK;

    /// <summary>
    /// What keeps the player from reading and writing the file (or, for a folder, from making files in it), or from
    /// making it where it is missing; null where nothing does, or where the system cannot tell, as on Windows.
    /// </summary>
    /// <param name="what">What the file is to the player, such as "The device id".</param>
    public static RightsObstacle? Find(string path, string what)
    {
        if (OperatingSystem.IsWindows())
            return null;
        path = Path.GetFullPath(path);
        var above = Path.GetDirectoryName(path);
        // A folder on the way that may not be entered hides everything below it, the player's own files too.
        foreach (var folder in FoldersDownTo(above))
            if (Directory.Exists(folder) && IsRefused(folder, MayEnter))
                return new(
                    $"{what} {path} cannot be reached: you may not open the folder {folder}.",
                    "Give yourself the right to open that folder"
                );
        var isFolder = Directory.Exists(path);
        if (!isFolder && !File.Exists(path))
            return above != null && IsRefused(above, MayWrite | MayEnter)
                ? new(
                    $"{what} {path} cannot be made: the folder {above} cannot be written.",
                    "Make the folder writable"
                )
                : null;
        // A file that went while it was looked at, or a link that leads nowhere or round in a loop, has no rights to
        // speak of: what is wrong with it is told by whatever failed to open it.
        if (ModeOf(path) is not { } mode)
            return null;
        // A file that its owner made read-only stays so, even for an administrator, whom the system would let write.
        if (!isFolder && !mode.HasFlag(UnixFileMode.UserWrite))
            return new(
                $"{what} {path} cannot be written: it is read-only.",
                "Give yourself the right to read and write it"
            );
        var wanted = isFolder ? MayRead | MayWrite | MayEnter : MayRead | MayWrite;
        if (!IsRefused(path, wanted))
            return null;
        // The owner is held to the owner's bits alone: where those allow it and the system still refuses, the file
        // is another user's, as one left by a start with an administrator's rights is.
        var ownersBits = ((int)mode >> 6) & wanted;
        if (ownersBits == wanted)
            return new(
                $"{what} {path} belongs to another user, so the game may not use it.",
                "Give it back to your own user, as an administrator can"
            );
        var missing = IsRefused(path, MayRead) ? "read" : "written";
        return new(
            $"{what} {path} cannot be {missing}: its permissions do not let you.",
            isFolder ? "Make the folder writable" : "Give yourself the right to read and write it"
        );
    }

    [UnsupportedOSPlatform("windows")]
    static UnixFileMode? ModeOf(string path)
    {
        try
        {
            return File.GetUnixFileMode(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static IEnumerable<string> FoldersDownTo(string? folder)
    {
        var folders = new Stack<string>();
        for (; folder != null; folder = Path.GetDirectoryName(folder))
            folders.Push(folder);
        return folders;
    }

    static bool IsRefused(string path, int rights) =>
        Libc.faccessat(Libc.AT_FDCWD, path, rights, Libc.AT_EACCESS) != 0
        && Marshal.GetLastPInvokeError() == Libc.EACCES;
}
