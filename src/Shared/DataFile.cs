using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Duskward.Shared;

/// <summary>
/// Reads the files of a data folder, where a player or another program may have put anything: only regular files, and
/// none larger than its kind may be, so that a pipe never stalls the reader and a huge file never swamps it. A device
/// is no regular file either: one that never ends, as a link to the system's endless source of zeros would, is read in
/// blocks and never past the cap.
/// </summary>
static partial class DataFile
{
    /// <summary>The cap of the small files that a player writes or drops in: settings, messages, lists.</summary>
    public const int SmallFileBytes = 1024 * 1024;

    const int ChunkBytes = 64 * 1024;

    /// <summary>The file's content, or null when there is none.</summary>
    /// <exception cref="UnfitFileException">It is no regular file, or larger than <paramref name="limit"/> bytes.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[]? Read(string path, int limit = SmallFileBytes)
    {
        if (!File.Exists(path))
            return null;
        using var handle = Open(path, followLink: true);
        return handle == null ? null : ReadWhole(handle, path, limit);
    }

    /// <summary>
    /// As <see cref="Read"/>, for a file that the game writes itself, which it never reaches through a link: as
    /// <see cref="OpenShared"/>, a link or a folder under the name is no file either.
    /// </summary>
    public static byte[]? ReadOwn(string path, int limit = SmallFileBytes)
    {
        using var file = OpenShared(path);
        return file == null ? null : ReadWhole(file.SafeFileHandle, path, limit);
    }

    /// <summary>As <see cref="ReadOwn"/>, decoded as <see cref="ReadText"/> decodes.</summary>
    public static string? ReadOwnText(string path, int limit = SmallFileBytes) =>
        ReadOwn(path, limit) is { } bytes ? Decoded(bytes) : null;

    static byte[] ReadWhole(SafeFileHandle handle, string path, int limit)
    {
        var length = LengthOf(handle, path);
        if (length > limit)
            throw TooLarge(path, limit);

        // A file may grow while it is read, and where the kind of file cannot be told a device may give its length as
        // 0 and never end: the cap counts what is read, and no read asks for more than one byte past it.
        using var content = new MemoryStream((int)length);
        var chunk = new byte[Math.Min(ChunkBytes, limit + 1L)];
        for (var read = -1; read != 0; )
        {
            var wanted = (int)Math.Min(chunk.Length, limit + 1L - content.Length);
            read = RandomAccess.Read(handle, chunk.AsSpan(0, wanted), content.Length);
            if (content.Length + read > limit)
                throw TooLarge(path, limit);
            content.Write(chunk, 0, read);
        }
        return content.ToArray();
    }

    /// <summary>As <see cref="Read"/>, decoded as a text file is, by its byte order mark or else as UTF-8.</summary>
    public static string? ReadText(string path, int limit = SmallFileBytes) =>
        Read(path, limit) is { } bytes ? Decoded(bytes) : null;

    static string Decoded(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>As <see cref="ReadText"/>, but a file unfit to be read is set aside, reported, and taken for none.</summary>
    public static string? ReadTextOrSetAside(string path, Action<string> report, int limit = SmallFileBytes) =>
        OrSetAside(path, report, () => ReadText(path, limit));

    /// <summary>As <see cref="Read"/>, but a file unfit to be read is set aside, reported, and taken for none.</summary>
    public static byte[]? ReadOrSetAside(string path, Action<string> report, int limit = SmallFileBytes) =>
        OrSetAside(path, report, () => Read(path, limit));

    static T? OrSetAside<T>(string path, Action<string> report, Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (UnfitFileException unfit)
        {
            SetAside(path, unfit, report);
            return null;
        }
    }

    /// <summary>
    /// One of the game's own files, to read beside another program that may hold it open; null when there is none. The
    /// game writes these, so a link under the name is never followed: it would lead the writing outside the folder.
    /// </summary>
    /// <exception cref="UnfitFileException">It is no regular file: a link, a pipe, a device, or here also a folder.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static FileStream? OpenShared(string path)
    {
        if (Directory.Exists(path))
            throw NotAFile(path);
        var handle = File.Exists(path) ? Open(path, followLink: false) : null;
        if (handle == null)
            return null;
        try
        {
            LengthOf(handle, path);
            return new FileStream(handle, FileAccess.Read);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Looks at what lies under the name as <see cref="OpenShared"/> does, and no further.</summary>
    /// <exception cref="UnfitFileException">It is no regular file: a pipe, a device or a folder.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static void ExpectFileOrNone(string path) => OpenShared(path)?.Dispose();

    /// <summary>
    /// Refuses a file that its owner marked read-only, or that the system does not let this user write, which the game
    /// and its backend would otherwise open and fail to keep a change in; a missing file passes, as it is made anew.
    /// </summary>
    /// <remarks>
    /// The rights are those that the system applies: the read-only mark that the runtime reports is worked out from the
    /// bits of the group and the others for anyone but the owner, and so marks the player's own file read-only to an
    /// administrator, who may write it.
    /// </remarks>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public static void ExpectWritable(string path)
    {
        if (!File.Exists(path))
            return;
        if (OperatingSystem.IsWindows())
        {
            if (File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly))
                throw new UnauthorizedAccessException("It is read-only.");
        }
        else if (FileRights.Find(path, "The file") is { } refused)
            throw new UnauthorizedAccessException(refused.Said);
    }

    /// <summary>
    /// Moves whatever lies under the name and is no regular file out of the way: a pipe, which another program that
    /// opens the name in the usual way would wait on, a link, which it would follow, a device, or a folder. Says so,
    /// and tells whether it did.
    /// </summary>
    /// <exception cref="IOException">What is there cannot be looked at.</exception>
    /// <exception cref="UnauthorizedAccessException">What is there may not be looked at.</exception>
    public static bool SetAsideUnlessFile(string path, Action<string> report)
    {
        try
        {
            ExpectFileOrNone(path);
            return false;
        }
        catch (UnfitFileException unfit)
        {
            SetAside(path, unfit, report);
            return true;
        }
    }

    /// <summary>Moves a file out of the game's way under a plain name beside it, never over one set aside before.</summary>
    /// <param name="why">The last part of the new name, such as "damaged".</param>
    /// <param name="keep">Leaves the file where it is and sets a copy aside.</param>
    /// <returns>The name that it was given.</returns>
    public static string SetAside(string path, string why, bool keep = false)
    {
        var target = $"{path}.{why}";
        for (var count = 2; File.Exists(target) || Directory.Exists(target); count++)
            target = $"{path}.{why}-{count}";
        if (keep)
            File.Copy(path, target);
        else if (Directory.Exists(path))
            Directory.Move(path, target);
        else
            File.Move(path, target);
        return target;
    }

    /// <summary>Sets aside what is no file of ours, and says what it was and where it went.</summary>
    /// <returns>The name that it was given.</returns>
    public static string SetAside(string path, UnfitFileException unfit, Action<string> report)
    {
        var target = SetAside(path, unfit.SetAsideAs);
        report($"{unfit.Message} It has been set aside as {Path.GetFileName(target)}.");
        return target;
    }

    /// <summary>The length of what is open; a pipe has none, and is no regular file.</summary>
    static long LengthOf(SafeFileHandle handle, string path)
    {
        try
        {
            return RandomAccess.GetLength(handle);
        }
        catch (NotSupportedException)
        {
            throw NotAFile(path);
        }
    }

    static UnfitFileException NotAFile(string path) =>
        new(
            LinkTarget(path) is { } target
                ? $"{path} is not a regular file but a link to {target}."
                : $"{path} is not a regular file.",
            "not-a-file"
        );

    static string? LinkTarget(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static UnfitFileException TooLarge(string path, int limit) =>
        new($"{path} is larger than the {Megabytes(limit)} that such a file may hold.", "too-large");

    static string Megabytes(int bytes) => bytes >= 1024 * 1024 ? $"{bytes / (1024 * 1024)} MB" : $"{bytes} bytes";

    // A pipe opened the usual way holds the reader until something writes to it; a program that the game starts
    // inherits nothing.
    static SafeFileHandle? Open(string path, bool followLink)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var descriptor = Libc.open(
            path,
            Libc.O_RDONLY | Libc.O_NONBLOCK | Libc.O_CLOEXEC | (followLink ? 0 : Libc.O_NOFOLLOW)
        );
        if (descriptor >= 0)
        {
            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            if (IsRegular(descriptor))
                return handle;
            handle.Dispose();
            throw NotAFile(path);
        }
        var error = Marshal.GetLastPInvokeError();
        return error == Libc.ENOENT ? null : throw Refusal(path, error);
    }

    /// <summary>What a failed open tells of the file: no regular file, one that may not be opened, or neither.</summary>
    static Exception Refusal(string path, int error)
    {
        if (error == Libc.EPERM || error == Libc.EACCES)
            return new UnauthorizedAccessException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}");
        if (error == Libc.ELOOP || error == Libc.ENXIO || error == Libc.EISDIR)
            return NotAFile(path);
        return new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    /// <summary>
    /// Whether what is open is a regular file, rather than a pipe, a folder or a device, which may read as an empty
    /// file or as one without end. Where this cannot be asked, the pipe is told by its want of a length, and the device
    /// by the cap on what is read.
    /// </summary>
    static bool IsRegular(int descriptor) =>
        Libc.Status(descriptor, "", Libc.AT_EMPTY_PATH) is not { } status || status.Type == Libc.S_IFREG;
}
