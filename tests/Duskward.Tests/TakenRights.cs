using System.Runtime.Versioning;

namespace Duskward.Tests;

/// <summary>
/// The rights that a test takes from its files and folders, put back, the latest first, before the test reads them
/// or cleans them up: a runner who is not root may neither read a file it made unreadable nor delete what lies in a
/// folder it made read-only.
/// </summary>
public sealed class TakenRights : IDisposable
{
    readonly Stack<Action> _putBack = new();

    /// <summary>Leaves the file or folder only the rights given.</summary>
    [UnsupportedOSPlatform("windows")]
    public void Take(string path, UnixFileMode left)
    {
        var before = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, left);
        _putBack.Push(() => File.SetUnixFileMode(path, before));
    }

    public void PutBack()
    {
        while (_putBack.TryPop(out var putBack))
            putBack();
    }

    public void Dispose() => PutBack();
}
