using System.Runtime.InteropServices;

namespace Duskward.Shared;

/// <summary>
/// The C library's calls that the data folder's files and its lock are opened, looked at and held with on Linux and
/// macOS, and the numbers that go with them, under their C names: declared once, with the value of each system where
/// the two differ, so that a number is looked up in one place. Linux's are those of its usual processors; a few
/// differ on ARM and POWER.
/// </summary>
static class Libc
{
    static readonly bool IsMac = OperatingSystem.IsMacOS();

    static readonly bool IsLinuxOnArmOrPower =
        OperatingSystem.IsLinux()
        && RuntimeInformation.ProcessArchitecture
            is Architecture.Arm
                or Architecture.Arm64
                or Architecture.Armv6
                or Architecture.Ppc64le;

    // The numbers of errno.
    public const int EPERM = 1;
    public const int ENOENT = 2;

    /// <summary>A socket, a device with nothing behind it, or a pipe that nothing reads, opened to write without waiting.</summary>
    public const int ENXIO = 6;
    public const int EACCES = 13;
    public const int EISDIR = 21;

    /// <summary>No space left on the disk.</summary>
    public const int ENOSPC = 28;
    public static readonly int EWOULDBLOCK = IsMac ? 35 : 11;

    /// <summary>A link where none is followed, or a loop of links.</summary>
    public static readonly int ELOOP = IsMac ? 62 : 40;

    /// <summary>The user's quota of the disk is used up.</summary>
    public static readonly int EDQUOT = IsMac ? 69 : 122;

    // What open is asked.
    public const int O_RDONLY = 0;
    public const int O_WRONLY = 1;
    public static readonly int O_NONBLOCK = IsMac ? 0x4 : 0x800;
    public static readonly int O_APPEND = IsMac ? 0x8 : 0x400;
    public static readonly int O_NOFOLLOW =
        IsMac ? 0x100
        : IsLinuxOnArmOrPower ? 0x8000
        : 0x20000;
    public static readonly int O_CLOEXEC = IsMac ? 0x1000000 : 0x80000;

    // What flock is asked: the lock alone, and an answer at once where another holds it.
    public const int LOCK_EX = 2;
    public const int LOCK_NB = 4;

    // What faccessat is asked, and of whom: the user that the system checks files for, not the one the program was
    // started as.
    public const int R_OK = 4;
    public const int W_OK = 2;
    public const int X_OK = 1;
    public static readonly int AT_FDCWD = IsMac ? -2 : -100;
    public static readonly int AT_EACCESS = IsMac ? 0x10 : 0x200;

    // What statx (Linux alone) is asked, of a name or with AT_EMPTY_PATH of a descriptor: the type of file and the
    // owner, and where its answer holds them.
    public const int AT_EMPTY_PATH = 0x1000;
    const uint STATX_TYPE = 0x1;
    const uint STATX_UID = 0x8;
    const int StatxBytes = 256;
    const int StatxUidAt = 20;
    const int StatxModeAt = 28;
    public const int S_IFMT = 0xF000;
    public const int S_IFREG = 0x8000;

    /// <summary>
    /// The owner and the type of file (its <see cref="S_IFMT"/> bits) of what the name, or the descriptor with
    /// <see cref="AT_EMPTY_PATH"/>, is; null where it cannot be looked at, where the C library is older than the call,
    /// or off Linux.
    /// </summary>
    // Linux's statx lays out its answer alike on every processor, unlike stat.
    public static (uint Owner, int Type)? Status(int directory, string path, int flags)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var status = new byte[StatxBytes];
        try
        {
            if (statx(directory, path, flags, STATX_TYPE | STATX_UID, status) != 0)
                return null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
        return (BitConverter.ToUInt32(status, StatxUidAt), BitConverter.ToUInt16(status, StatxModeAt) & S_IFMT);
    }

    /// <remarks>Never asked to make a file: the mode that goes with that is passed differently on some processors.</remarks>
    [DllImport("libc", SetLastError = true)]
    public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int flock(int descriptor, int operation);

    /// <summary>Linux alone; older C libraries lack it.</summary>
    [DllImport("libc", SetLastError = true)]
    static extern int statx(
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

    [DllImport("libc")]
    public static extern uint geteuid();

    /// <summary>The user's entry, whose first field on Linux and macOS alike is the name; zero for a user unknown here.</summary>
    [DllImport("libc")]
    public static extern IntPtr getpwuid(uint user);
}
