namespace Duskward.Game.Weapons;

/// <summary>The evolved sword: the same strokes with a greater blade.</summary>
public sealed class KatanaEvo : Katana;
