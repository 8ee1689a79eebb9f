namespace Duskward.Game.App;

/// <summary>The shop has reloaded its data.</summary>
public sealed record RefreshShopSignal;
