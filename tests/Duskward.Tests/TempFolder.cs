using Duskward.Model;

namespace Duskward.Tests;

/// <summary>A folder that lasts for one test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("duskward-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public TempFolder Write(string name, string text)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(this[name])!);
        File.WriteAllText(this[name], text);
        return this;
    }

    /// <summary>A copy of the content that the game ships with, for a test to change.</summary>
    public static TempFolder ShippedContent()
    {
        var copy = new TempFolder();
        var shipped = ContentFolder.Locate();
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
            copy.Write(System.IO.Path.GetRelativePath(shipped, file), File.ReadAllText(file));
        return copy;
    }

    public TempFolder Edit(string name, Func<string, string> change) =>
        Write(name, change(File.ReadAllText(this[name])));

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
