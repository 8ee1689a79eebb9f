namespace Morvane.Ads;

/// <summary>Where a banner stands.</summary>
public enum AdPlacement
{
    NONE,
    TOP,
    BOTTOM,
    FULLSCREEN,
}
