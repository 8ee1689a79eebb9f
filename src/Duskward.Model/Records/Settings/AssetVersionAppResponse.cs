namespace Duskward.Model.Records;

/// <summary>The content catalogue of each app version.</summary>
public sealed class AssetVersionAppResponse
{
    public Dictionary<string, AssetUrl> asset_version_app = [];
}
