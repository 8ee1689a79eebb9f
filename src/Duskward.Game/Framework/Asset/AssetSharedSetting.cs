namespace Morvane.Framework.Asset.SO;

/// <summary>Where the remote content lies.</summary>
public sealed class AssetSharedSetting
{
    public const string Env = "prod";
    const string Platform = "Android";

    public string assetVersion { get; private set; } = "1";
    public string remoteUrl { get; private set; } = "default";

    /// <exception cref="InvalidDataException">The version is not one plain path segment.</exception>
    public void SetVersion(string version) =>
        assetVersion = ContentCatalog.IsPlainSegment(version)
            ? version
            : throw new InvalidDataException("The asset version is not a plain name.");

    /// <exception cref="InvalidDataException">The text is not an http(s) address.</exception>
    public void SetUrl(string url) =>
        remoteUrl = WebAddress.IsValid(url)
            ? url.TrimEnd('/')
            : throw new InvalidDataException("The content address is not an http(s) address.");

    public string GetFinalRemotePath() => AddressOf(ContentCatalog.FileName);

    public string AddressOf(string path) => $"{remoteUrl}/{Env}/{Platform}/{assetVersion}/{path}";
}
