namespace Duskward.Game.App;

/// <summary>Asks the equipment tab to redraw.</summary>
public sealed record ReloadInventoryViewSignal;
