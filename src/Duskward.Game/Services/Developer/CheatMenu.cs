namespace Duskward.Game.Services;

/// <summary>Marks a node as part of a cheat menu.</summary>
public sealed class CheatMenu : Component;
