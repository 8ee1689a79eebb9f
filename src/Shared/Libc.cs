using System.Runtime.InteropServices;

namespace Duskward.Shared;

/// <summary>
/// The C library's calls that the data folder's readers and its lock make on Linux and macOS, with the numbers that
/// the two systems give them: declared once, so that a number that differs between them is looked up in one place.
/// </summary>
static class Libc
{
    public const int NotPermitted = 1;
    public const int NoSuchFile = 2;
    public const int NoSuchDevice = 6; // a socket, or a device with nothing behind it
    public const int AccessDenied = 13;
    public const int WouldBlock = 11;
    public const int WouldBlockOnMac = 35;

    /// <summary>What <see cref="flock"/> is asked: the lock alone, and an answer at once where another holds it.</summary>
    public const int LockExclusive = 2,
        LockWithoutWaiting = 4;

    /// <summary>Opened read-only without waiting, so that a pipe under the name never holds the reader.</summary>
    public static readonly int NonBlocking = OperatingSystem.IsLinux() ? 0x800 : 0x4;

    /// <summary>Opened read-only, and not passed on to the programs that this one starts.</summary>
    public static readonly int CloseOnExec = OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

    [DllImport("libc", SetLastError = true)]
    public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int flock(int descriptor, int operation);

    /// <summary>Linux alone; older C libraries lack it.</summary>
    [DllImport("libc", SetLastError = true)]
    public static extern int statx(
        int directory,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        uint mask,
        [Out] byte[] status
    );

    [DllImport("libc", SetLastError = true)]
    public static extern int faccessat(
        int folder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int rights,
        int flags
    );
}
