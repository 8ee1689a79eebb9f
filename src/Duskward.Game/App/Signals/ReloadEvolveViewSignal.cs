namespace Duskward.Game.App;

/// <summary>Asks the evolve tab to redraw.</summary>
public sealed record ReloadEvolveViewSignal;
