namespace Morvane.Ads;

/// <summary>The kinds of advert. The game itself shows only rewarded videos.</summary>
public enum AdType
{
    BANNER,
    REWARD_VIDEO,
    INTERSTITIAL,
}
