namespace Duskward.Game.App;

/// <summary>Asks the menu to open the evolve tab.</summary>
public sealed record GoToEvolveViewSignal;
