using System.Runtime.InteropServices;

namespace Duskward.Desktop;

/// <summary>
/// The game holds some 200 files open as it plays: its libraries, the window's, the backend's sockets and database.
/// Under a lower limit it fails somewhere in the start with an error that says nothing of why, and leaves itself no
/// file for its log or its message box either.
/// </summary>
public static class OpenFileLimit
{
    /// <summary>The least that the game was seen to start with; at 200 it fails.</summary>
    public const int Least = 256;

    /// <summary>Call once the log is there, before the backend and the window open their files.</summary>
    /// <exception cref="StartupException">The system lets the game open fewer files than it needs.</exception>
    public static void Expect()
    {
        if (Current() is { } limit && limit < Least)
            throw new StartupException(
                $"The system lets the game have only {limit} files open at once, and it needs at least {Least}. Raise "
                    + "the limit on open files (ulimit -n in the shell that starts the game, or the limits that the "
                    + "system sets for your user), then start the game again."
            );
    }

    /// <summary>
    /// The limit in force; the runtime has raised it to the highest that the system allows. Null on Windows, which sets
    /// none that a program meets.
    /// </summary>
    public static ulong? Current()
    {
        if (OperatingSystem.IsWindows())
            return null;
        var limit = new ulong[2];
        return getrlimit(RLIMIT_NOFILE, limit) == 0 ? limit[0] : null;
    }

    // The C library's number for the limit on open files, which differs between the two systems.
    static int RLIMIT_NOFILE => OperatingSystem.IsLinux() ? 7 : 8;

    // The limit in force, then the highest; rlim_t is 64 bits wide on either system.
    [DllImport("libc")]
    static extern int getrlimit(int resource, [Out] ulong[] limit);
}
