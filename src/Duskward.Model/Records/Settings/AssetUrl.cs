namespace Duskward.Model.Records;

/// <summary>Where a content catalogue is, and its version.</summary>
public sealed class AssetUrl
{
    public int version;
    public string url = "";
}
