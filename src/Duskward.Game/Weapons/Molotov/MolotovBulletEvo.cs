namespace Duskward.Game.Weapons;

/// <summary>A flask of ghostfire.</summary>
public sealed class MolotovBulletEvo() : MolotovBullet(AnimationPref.MolotovEvoAnimation);
