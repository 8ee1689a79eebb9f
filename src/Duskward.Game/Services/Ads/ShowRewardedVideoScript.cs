namespace Duskward.Game.Services;

/// <summary>The place for a rewarded-video service of the backend's own; videos go through <see cref="AdsManager"/>.</summary>
public sealed class ShowRewardedVideoScript;
