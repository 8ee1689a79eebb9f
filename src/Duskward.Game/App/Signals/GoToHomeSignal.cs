namespace Duskward.Game.App;

/// <summary>Asks the menu to open the home tab.</summary>
public sealed record GoToHomeSignal;
