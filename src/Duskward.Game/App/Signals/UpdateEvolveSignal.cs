namespace Duskward.Game.App;

/// <summary>The hero has evolved.</summary>
public sealed record UpdateEvolveSignal;
