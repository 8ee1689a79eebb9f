using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Duskward.Shared;

/// <summary>
/// Writes the game's own files in the data folder. Whatever lies under a name is looked at as it is opened: a link is
/// never followed, so that nothing outside the folder is written through one (as another user's file, by a start as
/// root), and a pipe is never waited on. Anything but a regular file is refused, and the callers that may set it aside
/// do, as the readers do.
/// </summary>
static partial class DataFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The file, emptied or made, to write.</summary>
    /// <param name="append">Written on at its end, rather than emptied.</param>
    /// <param name="ownerOnly">Where it is made, it is made for its owner's eyes alone.</param>
    /// <exception cref="UnfitFileException">It is no regular file: a link, a pipe, a device or a folder.</exception>
    /// <exception cref="IOException">It cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public static FileStream OpenToWrite(string path, bool append = false, bool ownerOnly = false)
    {
        if (OperatingSystem.IsWindows())
            return new(path, append ? FileMode.Append : FileMode.Create, FileAccess.Write, FileShare.Read);
        for (var tries = 1; ; tries++)
        {
            var descriptor = Libc.open(
                path,
                Libc.O_WRONLY | Libc.O_NOFOLLOW | Libc.O_NONBLOCK | Libc.O_CLOEXEC | (append ? Libc.O_APPEND : 0)
            );
            if (descriptor >= 0)
                return Opened(descriptor, path, append);
            var error = Marshal.GetLastPInvokeError();
            if (error != Libc.ENOENT)
                throw Refusal(path, error);
            // Made only where nothing at all lies under the name, a link that leads nowhere included.
            var made = new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                Share = FileShare.Read,
            };
            if (ownerOnly)
                made.UnixCreateMode = OwnerOnly;
            try
            {
                return new FileStream(path, made);
            }
            catch (IOException) when (tries == 1 && File.Exists(path))
            {
                // Something came under the name in between: it is looked at as it is opened.
            }
        }
    }

    /// <summary>As <see cref="OpenToWrite"/>, but what is no regular file is set aside, reported, and a file made anew.</summary>
    public static FileStream OpenToWriteOrSetAside(
        string path,
        Action<string> report,
        bool append = false,
        bool ownerOnly = false
    )
    {
        try
        {
            return OpenToWrite(path, append, ownerOnly);
        }
        catch (UnfitFileException unfit)
        {
            SetAside(path, unfit, report);
            return OpenToWrite(path, append, ownerOnly);
        }
    }

    /// <summary>
    /// Adds to a file of bounded size, such as a log: one that holds <paramref name="largestBytes"/> or more first
    /// replaces the one before it, under the name ending in ".old", so that two at most are kept.
    /// </summary>
    /// <param name="report">Told of anything in the file's place that was set aside.</param>
    public static void Append(string path, string text, long largestBytes, Action<string> report)
    {
        var file = OpenToWriteOrSetAside(path, report, append: true);
        try
        {
            if (file.Length >= largestBytes)
            {
                file.Dispose();
                File.Move(path, path + ".old", overwrite: true);
                file = OpenToWrite(path, append: true);
            }
            file.Write(Encoding.UTF8.GetBytes(text));
        }
        finally
        {
            file.Dispose();
        }
    }

    // Opened without waiting, which a regular file never does anyway: all else is refused before it is written.
    static FileStream Opened(int descriptor, string path, bool append)
    {
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (!IsRegular(descriptor))
                throw NotAFile(path);
            LengthOf(handle, path);
            var file = new FileStream(handle, FileAccess.Write);
            if (append)
                file.Seek(0, SeekOrigin.End);
            else
                file.SetLength(0);
            return file;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }
}
