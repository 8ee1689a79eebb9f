namespace Duskward.Game.App;

/// <summary>A newly unlocked feature, and the place on screen that its icon flies to.</summary>
public sealed record FeatureUnlockData(FeatureType feature, Node? rtfFlyToAnimDest);
