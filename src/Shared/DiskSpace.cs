namespace Duskward.Shared;

/// <summary>Tells a full disk from the other ways a write can fail: it is no fault of the file, and passes.</summary>
static class DiskSpace
{
    const int WindowsDiskFull = 112;
    const int WindowsHandleDiskFull = 39;

    /// <summary>Whether a write failed for want of space, or of the user's quota.</summary>
    // On Windows the number is that of the system error inside the HResult; elsewhere it is the errno itself.
    public static bool IsFull(IOException error) =>
        OperatingSystem.IsWindows()
            ? (error.HResult & 0xFFFF) is WindowsDiskFull or WindowsHandleDiskFull
            : error.HResult == Libc.ENOSPC || error.HResult == Libc.EDQUOT;
}
