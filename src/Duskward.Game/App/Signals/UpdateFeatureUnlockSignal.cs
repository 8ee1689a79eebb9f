namespace Duskward.Game.App;

/// <summary>These features have just been unlocked.</summary>
public sealed record UpdateFeatureUnlockSignal(List<FeatureUnlockData> lsFeatureUnlockData);
