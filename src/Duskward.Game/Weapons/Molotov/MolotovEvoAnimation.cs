namespace Duskward.Game.Weapons;

/// <summary>A pool of ghostfire.</summary>
public sealed class MolotovEvoAnimation() : MolotovAnimation(WeaponCategory.MolotovEvo);
