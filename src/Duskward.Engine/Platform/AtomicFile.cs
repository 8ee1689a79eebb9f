namespace Duskward.Engine.Platform;

/// <summary>Replaces files so that a reader, or the next start after a kill, sees the old or the new content whole.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            // Waiting for the disk can cost a frame, so only credentials, which cannot be made again, pay for it.
            stream.Flush(flushToDisk: ownerOnly);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether an exception is the file system's refusal, as opposed to a fault in the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
