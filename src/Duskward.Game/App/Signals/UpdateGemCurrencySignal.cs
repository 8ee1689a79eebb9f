namespace Duskward.Game.App;

/// <summary>The player's gems are now this amount.</summary>
public sealed record UpdateGemCurrencySignal(int quantity);
