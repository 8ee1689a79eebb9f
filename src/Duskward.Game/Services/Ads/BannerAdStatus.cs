namespace Morvane.Ads;

/// <summary>The banner that was asked for last.</summary>
public sealed class BannerAdStatus
{
    public bool isLoaded;
    public AdPlacement placement;
}
