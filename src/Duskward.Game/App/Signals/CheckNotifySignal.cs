namespace Duskward.Game.App;

/// <summary>Asks the home screen to recheck its badges.</summary>
public sealed record CheckNotifySignal;
