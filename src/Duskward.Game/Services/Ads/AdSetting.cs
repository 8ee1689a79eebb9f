namespace Morvane.Ads;

/// <summary>Who is watching, and the game's keys at the ad networks. Only <see cref="MediationAndroidId"/> is read.</summary>
public sealed class AdSetting
{
    public string userId = "";
    public string MediationAndroidId = "";
    public string MediationIOSId = "";
    public string DevMediationAndroidId = "";
    public string DevMediationIOSId = "";
    public string NetworkAndroidId = "";
    public string NetworkIOSId = "";
}
