namespace Duskward.Game.App;

/// <summary>The player now has this many gold keys.</summary>
public sealed record UpdateKeyGoldCurrencySignal(int quantity);
