namespace Duskward.Game.App;

/// <summary>The player's experience is now this amount.</summary>
public sealed record UpdateExpSignal(int exp);
