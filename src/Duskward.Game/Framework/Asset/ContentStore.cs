using System.Text;

namespace Morvane.Framework.Asset;

/// <summary>The installed tables and texts: those that shipped, or one complete downloaded version in the cache.</summary>
public sealed class ContentStore
{
    const int FolderNameLength = 16;

    readonly string _shippedFolder;
    readonly ContentCatalog _shipped;
    readonly string _cache;

    public ContentStore(AppEnvironment environment)
    {
        Root = _shippedFolder = environment.ContentFolder;
        Installed = _shipped = ContentCatalog.Build(_shippedFolder);
        _cache = environment.DataFolder.PathOf("content-cache");
        UseCachedVersionIfIntact();
    }

    public string Root { get; private set; }
    public ContentCatalog Installed { get; private set; }

    // Named after the shipped content, so that a download made for an older build is never used by a newer one.
    string CurrentMarker => Path.Combine(_cache, FolderName(_shipped) + ".current");

    /// <summary>The entries that have to come from the server.</summary>
    public List<CatalogEntry> Missing(ContentCatalog catalog) =>
        [.. catalog.Entries.Where(entry => LocalCopy(entry) is null)];

    /// <summary>Makes the catalogue's version the installed one. Until the last step the previous one stays whole.</summary>
    public void Install(ContentCatalog catalog, IReadOnlyDictionary<CatalogEntry, byte[]> downloaded)
    {
        if (catalog.Fingerprint == Installed.Fingerprint)
            return;
        var folder = _shippedFolder;
        if (catalog.Fingerprint != _shipped.Fingerprint)
        {
            folder = Path.Combine(_cache, FolderName(catalog));
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            foreach (var entry in catalog.Entries)
                AtomicFile.Write(
                    Path.Combine(folder, entry.Path),
                    downloaded.GetValueOrDefault(entry) ?? File.ReadAllBytes(LocalCopy(entry)!)
                );
        }
        AtomicFile.Write(CurrentMarker, Encoding.ASCII.GetBytes(FolderName(catalog)));
        (Root, Installed) = (folder, catalog);

        foreach (var older in Directory.GetDirectories(_cache).Where(other => other != folder))
            Directory.Delete(older, recursive: true);
    }

    static string FolderName(ContentCatalog catalog) => catalog.Fingerprint[..FolderNameLength];

    string? LocalCopy(CatalogEntry entry) =>
        Installed.Entries.Contains(entry) ? Path.Combine(Root, entry.Path)
        : _shipped.Entries.Contains(entry) ? Path.Combine(_shippedFolder, entry.Path)
        : null;

    void UseCachedVersionIfIntact()
    {
        try
        {
            if (!File.Exists(CurrentMarker))
                return;
            var name = File.ReadAllText(CurrentMarker);
            if (!ContentCatalog.IsPlainSegment(name))
                return;
            var folder = Path.Combine(_cache, name);
            var cached = ContentCatalog.Build(folder);
            if (FolderName(cached) == name)
                (Root, Installed) = (folder, cached);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Qrb.Log.Warning(nameof(ContentStore), "The content cache cannot be read: " + error.Message);
        }
    }
}
