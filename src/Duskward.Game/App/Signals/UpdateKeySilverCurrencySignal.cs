namespace Duskward.Game.App;

/// <summary>The player now has this many silver keys.</summary>
public sealed record UpdateKeySilverCurrencySignal(int quantity);
