using System.Text;
using System.Text.RegularExpressions;
using Duskward.Shared;
using Newtonsoft.Json;

namespace Duskward.Model;

/// <summary>The list of the tables, texts, art and sounds that a content server can replace without a new build.</summary>
public sealed partial record ContentCatalog([property: JsonProperty("entries")] IReadOnlyList<CatalogEntry> Entries)
{
    public const string FileName = "catalog_remote.json";

    /// <summary>The largest content file; the biggest one shipped is far below it.</summary>
    const int LargestFileBytes = 16 * 1024 * 1024;

    static readonly string[] Folders = ["tables", "texts", "art", "sounds"];

    /// <summary>Equal for two catalogues exactly when they describe the same files.</summary>
    [JsonIgnore]
    public string Fingerprint =>
        CatalogEntry.DigestOf(
            Encoding.UTF8.GetBytes(
                string.Join('\n', Entries.Select(entry => $"{entry.Path} {entry.Digest}").Order(StringComparer.Ordinal))
            )
        );

    public static ContentCatalog Build(string contentFolder) =>
        new([
            .. Folders
                .Select(folder => Path.Combine(contentFolder, folder))
                .Where(Directory.Exists)
                .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
                .Select(file => Path.GetRelativePath(contentFolder, file).Replace('\\', '/'))
                .Where(IsSafePath)
                .Order(StringComparer.Ordinal)
                .Select(path => CatalogEntry.Of(path, ReadEntry(Path.Combine(contentFolder, path)))),
        ]);

    // A downloaded version lies in the data folder, where anything may be put in a file's place.
    static byte[] ReadEntry(string file) =>
        DataFile.Read(file, LargestFileBytes) ?? throw new FileNotFoundException("The content file is gone.", file);

    /// <exception cref="InvalidDataException">The text is no catalogue, or names a file outside the data folders.</exception>
    public static ContentCatalog Parse(string json)
    {
        ContentCatalog? catalog;
        try
        {
            catalog = JsonConvert.DeserializeObject<ContentCatalog>(json);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("The catalogue cannot be read: " + error.Message, error);
        }
        if (catalog?.Entries is not { Count: > 0 })
            throw new InvalidDataException("The catalogue lists no files.");
        if (catalog.Entries.Any(entry => entry?.Path is null || !IsSafePath(entry.Path)))
            throw new InvalidDataException("The catalogue names a path outside the content folders.");
        return catalog;
    }

    /// <summary>One name in a path: no separator, no leading or trailing dot, nothing that an address would escape.</summary>
    public static bool IsPlainSegment(string? name) => name is not null && PlainSegment().IsMatch(name);

    public static bool IsSafePath(string path) =>
        path.Split('/') is [var folder, _, ..] segments && Folders.Contains(folder) && segments.All(IsPlainSegment);

    public CatalogEntry? Find(string path) => Entries.FirstOrDefault(entry => entry.Path == path);

    public string ToJson() => JsonConvert.SerializeObject(this);

    [GeneratedRegex(@"\A[A-Za-z0-9_]([A-Za-z0-9_.-]*[A-Za-z0-9_-])?\z")]
    private static partial Regex PlainSegment();
}
