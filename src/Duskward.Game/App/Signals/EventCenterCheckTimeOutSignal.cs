namespace Duskward.Game.App;

/// <summary>Asks the home screen to recheck whether the live event has ended.</summary>
public sealed record EventCenterCheckTimeOutSignal;
