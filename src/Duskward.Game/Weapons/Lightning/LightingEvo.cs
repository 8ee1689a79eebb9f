namespace Duskward.Game.Weapons;

/// <summary>The evolved bell: the same storm with greater strikes.</summary>
public sealed class LightingEvo : Lighting;
