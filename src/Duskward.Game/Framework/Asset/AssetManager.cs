/*
 * Loads assets by address and brings the installed content up to date. UpdateCatalog fetches the
 * remote catalogue into _remoteCatalog, and DownloadRemoteAsset then fetches what the store lacks
 * and has it installed, so the two run in that order. Tables are read through the store's
 * installed catalogue, while node trees are built by world.Templates. Sprites can be had from
 * LoadSprite and LoadSpriteIfAny only after Initialize.
 */
using Morvane.Framework.Asset.SO;
using Newtonsoft.Json;
using Qrb;

namespace Morvane.Framework.Asset;

/// <summary>Serves templates from code, sprites from the art library and data from the installed content.</summary>
public sealed class AssetManager(
    World world,
    SpriteLibrary sprites,
    SoundLibrary sounds,
    ContentStore store,
    AssetSharedSetting sharedSetting,
    IHttpTransport transport
) : IAssetManager
{
    public const string TextTableAddress = "localize";

    const string TAG = nameof(AssetManager);

    ContentCatalog? _remoteCatalog;
    bool _isInitialized;

    public string ContentRoot => store.Root;

    /// <summary>
    /// This class sets the library folders only here, whereas ContentRoot follows the store as soon
    /// as a new version is installed.
    /// </summary>
    public async Task Initialize()
    {
        await world.Yield();
        (sprites.Folder, sounds.Folder) = (store.ArtFolder, store.SoundsFolder);
        _isInitialized = true;
    }

    public async Task UpdateCatalog(string remotePath, string version)
    {
        // Cleared first, so that after a failed update DownloadRemoteAsset finds no catalogue and
        // does nothing, instead of using an earlier one.
        _remoteCatalog = null;
        try
        {
            sharedSetting.SetVersion(version);
            sharedSetting.SetUrl(remotePath);
            _remoteCatalog = ContentCatalog.Parse((await Fetch(sharedSetting.GetFinalRemotePath())).Text);
        }
        catch (Exception error) when (IsContentFailure(error))
        {
            Log.Error(TAG, "Update Remote Catalog Failed With Exception " + error.Message);
        }
    }

    public async Task DownloadRemoteAsset(
        Action<DownloadStatus>? OnProgress = null,
        Action<Exception?>? OnCompleted = null
    )
    {
        // On this early return neither callback is invoked.
        if (_remoteCatalog is not { } catalog || catalog.Fingerprint == store.Installed.Fingerprint)
            return;
        Exception? failure = null;
        try
        {
            // Download finishes and checks every file in memory before Install starts, so a broken
            // transfer leaves the installed version untouched.
            store.Install(catalog, await Download(store.Missing(catalog), OnProgress));
        }
        catch (Exception error) when (IsContentFailure(error))
        {
            Log.Error(TAG, "Download Remote Assets Failed With Exception " + error.Message);
            failure = error;
        }
        // Gets null after a successful install. An exception that IsContentFailure does not accept
        // skips this call and reaches the caller.
        OnCompleted?.Invoke(failure);
    }

    public async Task<T> LoadAsset<T>(string assetId)
        where T : class
    {
        await world.Yield();
        // The requested type picks the source. LocalizeJsonFile ignores assetId, and a type not
        // named here is deserialized from the JSON table of that name.
        object? asset =
            typeof(T) == typeof(Sprite) ? sprites.FindIfAny(assetId)
            : typeof(T) == typeof(LocalizeJsonFile) ? LocalizeJsonFile.Join(ContentRoot)
            : typeof(T) == typeof(TextAsset) ? new TextAsset(ReadTable(assetId))
            : JsonConvert.DeserializeObject<T>(ReadTable(assetId));
        return (T?)asset ?? throw NotFound(assetId);
    }

    public async Task<T> Instantiate<T>(string? key = null)
        where T : Component
    {
        var address = string.IsNullOrEmpty(key) ? typeof(T).Name : key;
        var tree = await InstantiateTemplate(address);
        if (tree!.Get<T>() is { } component)
            return component;
        // The tree already hangs under world.Root, so it would stay there if it were not destroyed
        // before the throw.
        tree.Destroy();
        throw new InvalidCastException($"The template \"{address}\" is not a {typeof(T).Name}.");
    }

    /// <summary>
    /// Null comes back only for an empty key. The tree is returned inactive, and the caller has to
    /// activate it.
    /// </summary>
    public async Task<Node?> InstantiateTemplate(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return null;
        // A tap made while a popup or a screen is on its way must meet that, not what it is about to cover.
        await world.Input.HoldDuring(world.Yield());
        var tree = world.Templates.Build(key);
        tree.SetActive(false);
        tree.SetParent(world.Root);
        return tree;
    }

    public Sprite? LoadSprite(string spriteName) => _isInitialized ? sprites.Find(spriteName) : null;

    public Sprite? LoadSpriteIfAny(string spriteName) => _isInitialized ? sprites.FindIfAny(spriteName) : null;

    public void UnloadAsset(Node? gameObject) => gameObject?.Destroy();

    /// <summary>
    /// Decides which failures are logged and survived: malformed data and file errors. Others
    /// propagate.
    /// </summary>
    static bool IsContentFailure(Exception error) => error is InvalidDataException || AtomicFile.IsFileError(error);

    static KeyNotFoundException NotFound(string assetId) => new($"No asset has the address \"{assetId}\".");

    /// <summary>
    /// The installed catalogue decides what exists: a file on disk that it does not list counts as
    /// not found.
    /// </summary>
    string ReadTable(string assetId) =>
        store.Installed.Find($"tables/{assetId}.json") is { } entry
            ? File.ReadAllText(Path.Combine(ContentRoot, entry.Path))
            : throw NotFound(assetId);

    async Task<Dictionary<CatalogEntry, byte[]>> Download(
        List<CatalogEntry> entries,
        Action<DownloadStatus>? onProgress
    )
    {
        Dictionary<CatalogEntry, byte[]> files = [];
        var status = new DownloadStatus(entries.Sum(entry => entry.Size), 0, IsDone: false);
        foreach (var entry in entries)
        {
            var content = (await Fetch(sharedSetting.AddressOf(entry.Path))).Body;
            files[entry] = entry.Matches(content)
                ? content
                : throw new InvalidDataException($"{entry.Path} does not match its digest.");
            // Progress counts catalogue sizes: entries of 100 and 300 bytes report 100 of 400,
            // then 400 of 400 with IsDone set. An empty list reports nothing.
            status = new(status.TotalBytes, status.DownloadedBytes + entry.Size, entry == entries[^1]);
            onProgress?.Invoke(status);
        }
        return files;
    }

    async Task<TransportReply> Fetch(string address)
    {
        var reply = await world.Outside(transport.Send(TransportRequest.Get(address)));
        // Turns an unsuccessful reply into an exception, naming the status, such as HTTP 404, when
        // the transport gives no error text.
        return reply.IsSuccess ? reply : throw new IOException($"{address}: {reply.Error ?? $"HTTP {reply.Status}"}");
    }
}
