using Duskward.Shared;

namespace Duskward.Engine.Platform;

/// <summary>Replaces files so that a reader, or the next start after a kill, sees the old or the new content whole.</summary>
public static class AtomicFile
{
    /// <param name="report">
    /// Told of anything but a regular file under the draft's name, which is set aside: a pipe, which would hold the
    /// writer, or a link, which would lead the writing outside the folder.
    /// </param>
    public static void Write(string path, ReadOnlySpan<byte> content, Action<string> report, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        using (var stream = DataFile.OpenToWriteOrSetAside(draft, report, ownerOnly: ownerOnly))
        {
            stream.Write(content);
            // Waiting for the disk can cost a frame, so only credentials, which cannot be made again, pay for it.
            stream.Flush(flushToDisk: ownerOnly);
        }
        // A rename replaces a link under the name itself, and writes nothing through it.
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether an exception is the file system's refusal, as opposed to a fault in the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
