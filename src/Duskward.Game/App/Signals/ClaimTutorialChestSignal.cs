namespace Duskward.Game.App;

/// <summary>Asks the chapter chest screen to claim the chest that the tutorial points at.</summary>
public sealed record ClaimTutorialChestSignal;
