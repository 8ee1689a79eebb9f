namespace Duskward.Game.App;

/// <summary>Asks the menu to open the equipment tab.</summary>
public sealed record GoToInventorySignal;
