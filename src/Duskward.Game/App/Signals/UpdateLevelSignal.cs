namespace Duskward.Game.App;

/// <summary>The player has reached this level.</summary>
public sealed record UpdateLevelSignal(int level);
