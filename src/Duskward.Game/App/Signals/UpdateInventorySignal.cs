namespace Duskward.Game.App;

/// <summary>The equipment tab has reloaded its list.</summary>
public sealed record UpdateInventorySignal;
