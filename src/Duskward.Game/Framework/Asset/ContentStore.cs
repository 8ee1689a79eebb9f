using System.Text;
using Duskward.Game.App;
using Duskward.Shared;

namespace Morvane.Framework.Asset;

/// <summary>The installed content: what shipped, or one complete downloaded version in the cache.</summary>
public sealed class ContentStore
{
    const int FolderNameLength = 16;
    const int MarkerBytes = 1024;

    readonly string _shippedFolder;
    readonly string _cache;
    ContentCatalog? _downloaded;

    public ContentStore(AppEnvironment environment)
    {
        Root = _shippedFolder = environment.ContentFolder;
        _cache = environment.DataFolder.PathOf("content-cache");
        UseCachedVersionIfIntact();
    }

    public string Root { get; private set; }
    public string ArtFolder => Path.Combine(Root, "art");
    public string SoundsFolder => Path.Combine(Root, "sounds");
    public ContentCatalog Installed => _downloaded ?? Shipped;

    // It reads every shipped file, which the first frame need not wait for.
    ContentCatalog Shipped => field ??= ContentCatalog.Build(_shippedFolder);

    // Named after the shipped content, so that a download made for an older build is never used by a newer one.
    string CurrentMarker => Path.Combine(_cache, FolderName(Shipped) + ".current");

    /// <summary>The entries that have to come from the server.</summary>
    public List<CatalogEntry> Missing(ContentCatalog catalog) =>
        [.. catalog.Entries.Where(entry => LocalCopy(entry) is null)];

    /// <summary>Makes the catalogue's version the installed one. Until the last step the previous one stays whole.</summary>
    public void Install(ContentCatalog catalog, IReadOnlyDictionary<CatalogEntry, byte[]> downloaded)
    {
        if (catalog.Fingerprint == Installed.Fingerprint)
            return;
        var folder = _shippedFolder;
        if (catalog.Fingerprint != Shipped.Fingerprint)
        {
            folder = Path.Combine(_cache, FolderName(catalog));
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            foreach (var entry in catalog.Entries)
                AtomicFile.Write(
                    Path.Combine(folder, entry.Path),
                    downloaded.GetValueOrDefault(entry) ?? File.ReadAllBytes(LocalCopy(entry)!),
                    Report
                );
        }
        AtomicFile.Write(CurrentMarker, Encoding.ASCII.GetBytes(FolderName(catalog)), Report);
        (Root, _downloaded) = (folder, catalog);
    }

    static void Report(string problem) => Qrb.Log.Warning(nameof(ContentStore), problem);

    static string FolderName(ContentCatalog catalog) => catalog.Fingerprint[..FolderNameLength];

    string? LocalCopy(CatalogEntry entry) =>
        Installed.Entries.Contains(entry) ? Path.Combine(Root, entry.Path)
        : Shipped.Entries.Contains(entry) ? Path.Combine(_shippedFolder, entry.Path)
        : null;

    void UseCachedVersionIfIntact()
    {
        try
        {
            if (!Directory.Exists(_cache))
                return;
            var name = DataFile.ReadText(CurrentMarker, MarkerBytes);
            if (ContentCatalog.IsPlainSegment(name))
            {
                var folder = Path.Combine(_cache, name!);
                var cached = ContentCatalog.Build(folder);
                if (FolderName(cached) == name)
                    (Root, _downloaded) = (folder, cached);
            }

            // Not at an update: sprites on the screen may still be drawn from the version that it replaces.
            foreach (var older in Directory.GetDirectories(_cache).Where(other => other != Root))
                Directory.Delete(older, recursive: true);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Qrb.Log.Warning(nameof(ContentStore), "The content cache cannot be read: " + error.Message);
        }
    }
}
