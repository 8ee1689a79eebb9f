namespace Duskward.Game.App;

/// <summary>The stamina now, and the estimated server time at which it changed.</summary>
public sealed record UpdateStaminaSignal(int quantity, long tsUsedTime);
