namespace Duskward.Game.App;

/// <summary>Asks the home screen to recheck the bag's badge.</summary>
public sealed record CheckBagNotiSignal;
