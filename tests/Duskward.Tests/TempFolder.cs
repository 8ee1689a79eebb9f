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

    /// <summary>The shipped content with figures of the economy table changed, as a designer would change them.</summary>
    /// <param name="shipped">The figures as they are shipped, which must still be there.</param>
    public static TempFolder ShippedEconomy(string shipped, string changed) =>
        ShippedContent()
            .Edit(
                "tables/home/economy.json",
                table =>
                    table.Contains(shipped, StringComparison.Ordinal)
                        ? table.Replace(shipped, changed, StringComparison.Ordinal)
                        : throw new ArgumentException($"The economy table no longer holds {shipped}.")
            );

    public TempFolder Edit(string name, Func<string, string> change) =>
        Write(name, change(File.ReadAllText(this[name])));

    /// <summary>The shipped content with a calendar of live events of the test's own, one event a row.</summary>
    public static TempFolder WithCalendar(params string[] events) =>
        ShippedContent().Write("tables/events/calendar.json", $"[\n  {string.Join(",\n  ", events)}\n]\n");

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
