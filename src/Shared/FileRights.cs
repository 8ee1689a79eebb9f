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
            else if (File.Exists(folder))
                return NotAFolder(folder, $"{what} {path} cannot be made: {folder} is not a folder.");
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
            return OthersBeside(path, isFolder) is [_, ..] others
                ? new(
                    $"{what} {path} belongs to another user, so the game may not use it, and so do {Listed(others)} "
                        + "beside it.",
                    "Give them all back to your own user, as an administrator can"
                )
                : new(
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

    /// <summary>
    /// What else in the file's folder belongs to another user, as all that a start with an administrator's rights made
    /// does: named at once, it is all given back at once, rather than found one start at a time.
    /// </summary>
    static List<string> OthersBeside(string path, bool isFolder)
    {
        var others = new List<string>();
        if (isFolder || Path.GetDirectoryName(path) is not { } folder || !OperatingSystem.IsLinux())
            return others;
        var user = Libc.geteuid();
        try
        {
            foreach (var entry in Directory.EnumerateFileSystemEntries(folder))
                if (entry != path && StatusOf(entry) is { } status && status.Owner != user)
                    others.Add(Path.GetFileName(entry));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The folder cannot be listed: the one file is named still.
        }
        others.Sort(StringComparer.Ordinal);
        return others;
    }

    static string Listed(List<string> names) =>
        names.Count == 1 ? names[0] : $"{string.Join(", ", names[..^1])} and {names[^1]}";

    /// <summary>
    /// As <see cref="Find"/>, for the data folder, which must be a folder where it is there at all, and on a file system
    /// that keeps files: asked once the folder has failed the game, it tells what no rights would mend.
    /// </summary>
    public static RightsObstacle? FindFolder(string path, string what = "The data folder")
    {
        path = Path.GetFullPath(path);
        if (File.Exists(path))
            return NotAFolder(path, $"{what} {path} is not a folder.");
        if (HoldsNoFiles(NearestThere(path)))
            return new(
                $"{what} {path} cannot hold files: it lies in one of the system's own views, such as that of its "
                    + "running programs, which keep none.",
                "Choose another data folder"
            );
        return Find(path, what);
    }

    // The system's views of its programs and its devices have no size at all; a full disk still has one.
    static bool HoldsNoFiles(string folder)
    {
        if (OperatingSystem.IsWindows())
            return false;
        try
        {
            return new DriveInfo(folder).TotalSize == 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    // A missing folder would be made in the nearest one that is there, with every folder between.
    static string NearestThere(string path)
    {
        while (!Directory.Exists(path) && Path.GetDirectoryName(path) is { } above)
            path = above;
        return path;
    }

    // A file of the player's may be moved; a device such as the system's empty one may not.
    static RightsObstacle NotAFolder(string path, string said) =>
        new(
            said,
            StatusOf(path) is { Type: not Libc.S_IFREG }
                ? "Choose another data folder"
                : $"Move {path} out of the way, or choose another data folder"
        );

    /// <summary>
    /// A start as root on another user's data folder, or on one that it would make in another user's folder: whatever
    /// it made there would be root's, and the owner's next start would be refused it. So the start stops before it
    /// makes anything, and says why. Null for any other user, and where the owner cannot be told.
    /// </summary>
    /// <param name="program">What was started: "game" or "backend".</param>
    public static string? AdministratorInOthersFolder(string folder, string program)
    {
        if (!OperatingSystem.IsLinux() || Libc.geteuid() != 0)
            return null;
        folder = Path.GetFullPath(folder);
        var nearest = NearestThere(folder);
        if (StatusOf(nearest) is not { Owner: not 0 and var owner })
            return null;
        var user = Libc.getpwuid(owner) is var entry and not 0
            ? $"the user {Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(entry))}"
            : $"the user number {owner}";
        var where =
            nearest == folder
                ? $"The data folder {folder} belongs to {user}"
                : $"The data folder {folder} would be made in {nearest}, which belongs to {user}";
        return $"{where}, but the {program} was started as root, with an administrator's rights. The files that it "
            + $"made there would be root's, and a start as {user} could not use them, so it has stopped and changed "
            + $"nothing. Start the {program} as {user}, without an administrator's rights.";
    }

    /// <summary>The owner and the kind of what lies under the name; null where it cannot be looked at, or off Linux.</summary>
    static (uint Owner, int Type)? StatusOf(string path) => Libc.Status(Libc.AT_FDCWD, path, 0);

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
