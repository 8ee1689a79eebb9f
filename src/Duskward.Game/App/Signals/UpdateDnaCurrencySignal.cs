namespace Duskward.Game.App;

/// <summary>The player's DNA is now this amount.</summary>
public sealed record UpdateDnaCurrencySignal(int quantity);
