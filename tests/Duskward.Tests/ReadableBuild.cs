using System.Runtime.Versioning;
using Duskward.Model;

namespace Duskward.Tests;

/// <summary>
/// This build where the ordinary user may read it, for the tests that start a program of it as that user: the build
/// itself, or where the user may not open a folder above it (a checkout in a home that only its owner may open) a
/// copy of the build and the content, made for the tests that share this and deleted after them.
/// </summary>
public sealed class ReadableBuild : IDisposable
{
    const UnixFileMode ReadByAll = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    const UnixFileMode OpenedByAll = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    readonly string? _copy;

    public ReadableBuild()
    {
        var build = AppContext.BaseDirectory;
        if (!OrdinaryUser.CanMakeOthersFiles || OrdinaryUser.MayRead(typeof(ReadableBuild).Assembly.Location))
            return;
        _copy = Directory.CreateTempSubdirectory("duskward-build-").FullName;
        CopyReadable(build, _copy);
        CopyReadable(ContentFolder.Locate(), Path.Combine(_copy, "content"));
    }

    /// <summary>Where the user may read the file of this build.</summary>
    public string PathTo(string file) =>
        _copy == null ? file : Path.Combine(_copy, Path.GetRelativePath(AppContext.BaseDirectory, file));

    public void Dispose()
    {
        if (_copy != null)
            Directory.Delete(_copy, recursive: true);
    }

    /// <summary>Copies the folder readable by anyone, whatever the checkout's own rights.</summary>
    [SupportedOSPlatform("linux")]
    static void CopyReadable(string from, string to)
    {
        Directory.CreateDirectory(to);
        File.SetUnixFileMode(to, ReadByAll | UnixFileMode.UserWrite | OpenedByAll);
        foreach (var file in Directory.EnumerateFiles(from))
        {
            var copied = Path.Combine(to, Path.GetFileName(file));
            File.Copy(file, copied);
            File.SetUnixFileMode(copied, File.GetUnixFileMode(copied) | ReadByAll);
        }
        foreach (var folder in Directory.EnumerateDirectories(from))
            CopyReadable(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
