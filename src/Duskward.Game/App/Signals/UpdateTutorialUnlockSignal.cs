namespace Duskward.Game.App;

/// <summary>A tutorial may have become due.</summary>
public sealed record UpdateTutorialUnlockSignal;
