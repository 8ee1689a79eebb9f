namespace Duskward.Game.App;

/// <summary>A shop box has reached its refresh time.</summary>
public sealed record UpdateShopSignal;
