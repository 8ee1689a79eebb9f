namespace Duskward.Game.App;

/// <summary>The player's gold is now this amount.</summary>
public sealed record UpdateGoldCurrencySignal(int quantity);
