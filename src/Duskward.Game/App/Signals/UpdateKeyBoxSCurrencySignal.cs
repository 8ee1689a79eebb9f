namespace Duskward.Game.App;

/// <summary>The player now has this many S-box keys.</summary>
public sealed record UpdateKeyBoxSCurrencySignal(int quantity);
