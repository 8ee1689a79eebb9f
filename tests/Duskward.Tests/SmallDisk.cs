using System.Diagnostics;

namespace Duskward.Tests;

/// <summary>
/// A file system of its own, in memory, that a test fills to the brim: every write to a file on it then fails as on a
/// full disk.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    const string Filler = ".filler";

    SmallDisk(string path) => Path = path;

    /// <summary>Root on Linux, which alone may mount one.</summary>
    public static bool CanMake => OrdinaryUser.CanMakeOthersFiles;

    public string Path { get; }

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>A disk with room for some megabytes, until it is filled.</summary>
    /// <param name="at">The folder that it is put in the place of, which then cannot be moved while it is there.</param>
    public static SmallDisk Make(int megabytes = 16, string? at = null) => Mount($"{megabytes}m", at);

    /// <summary>A fresh disk of a few kilobytes, too small for all that a first start writes.</summary>
    public static SmallDisk OfKilobytes(int kilobytes) => Mount($"{kilobytes}k", at: null);

    static SmallDisk Mount(string size, string? at)
    {
        var path = at ?? Directory.CreateTempSubdirectory("duskward-disk-").FullName;
        Directory.CreateDirectory(path);
        Run("mount", "-t", "tmpfs", "-o", $"size={size},mode=0755", "tmpfs", path);
        return new(path);
    }

    /// <summary>Takes up all the space that is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(this[Filler], FileMode.Append);
        var block = new byte[64 * 1024];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException) { }
        // What is left of the last block.
        try
        {
            while (true)
                filler.Write(block, 0, 4096);
        }
        catch (IOException) { }
    }

    /// <summary>Gives back the space that <see cref="Fill"/> took.</summary>
    public void Free() => File.Delete(this[Filler]);

    public void Dispose()
    {
        Run("umount", "--lazy", Path);
        Directory.Delete(Path);
    }

    static void Run(string program, params string[] arguments)
    {
        using var run = Process.Start(program, arguments);
        run.WaitForExit();
        if (run.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");
    }
}
