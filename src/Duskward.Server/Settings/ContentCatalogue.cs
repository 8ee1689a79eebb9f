using System.Text;
using Duskward.Model;

namespace Duskward.Server.Settings;

/// <summary>Serves the content catalogue and the files it lists, and no other file.</summary>
sealed class ContentCatalogue(string contentFolder)
{
    const int Version = 1;
    const string Root = "content";

    static readonly string Prefix = $"/{Root}/prod/Android/{Version}/";

    readonly Lazy<ContentCatalog> _catalog = new(() => ContentCatalog.Build(contentFolder));

    public static AssetUrl At(Uri backend) => new() { url = new Uri(backend, Root).AbsoluteUri, version = Version };

    /// <summary>The file at an address; null when the catalogue has none there.</summary>
    public byte[]? Read(string address)
    {
        if (!address.StartsWith(Prefix, StringComparison.Ordinal))
            return null;
        var path = address[Prefix.Length..];
        if (path == ContentCatalog.FileName)
            return Encoding.UTF8.GetBytes(_catalog.Value.ToJson());
        return _catalog.Value.Find(path) is { } entry
            ? File.ReadAllBytes(Path.Combine(contentFolder, entry.Path))
            : null;
    }
}
