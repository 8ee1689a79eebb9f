namespace Morvane.Framework.Asset;

/// <summary>Templates, data and sprites by address.</summary>
public interface IAssetManager
{
    /// <summary>The folder that is in use: the shipped content or a downloaded version.</summary>
    string ContentRoot { get; }

    /// <summary>Takes the installed art and sounds into use.</summary>
    Task Initialize();

    /// <summary>Fetches the catalogue of a version. A failure is logged, and the installed content stays in use.</summary>
    Task UpdateCatalog(string remotePath, string version);

    /// <summary>A sprite, the text table, or the file of that name in the tables folder as text or as a record.</summary>
    Task<T> LoadAsset<T>(string assetId)
        where T : class;

    /// <summary>A new, injected, inactive object. Without a key the address is the name of the type.</summary>
    Task<T> Instantiate<T>(string? key = null)
        where T : Component;

    Task<Node?> InstantiateTemplate(string? key);

    /// <summary>Null for a name that no art has, which is logged, and before <see cref="Initialize"/>.</summary>
    Sprite? LoadSprite(string spriteName);

    /// <summary>As <see cref="LoadSprite"/>, quietly, for art that may be left out and has a stand-in.</summary>
    Sprite? LoadSpriteIfAny(string spriteName);

    /// <summary>Installs what the fetched catalogue lists, whole or not at all.</summary>
    Task DownloadRemoteAsset(Action<DownloadStatus>? OnProgress = null, Action<Exception?>? OnCompleted = null);

    void UnloadAsset(Node? gameObject);
}
