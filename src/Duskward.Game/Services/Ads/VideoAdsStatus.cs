namespace Morvane.Ads;

/// <summary>The video on screen. It has ended once it is both closed and rewarded, in either order.</summary>
public sealed class VideoAdsStatus
{
    public bool isShow;
    public bool isClose;
    public string placementName = "";

    public bool ShouldTriggerEndedEvent => isClose && placementName != "";
}
