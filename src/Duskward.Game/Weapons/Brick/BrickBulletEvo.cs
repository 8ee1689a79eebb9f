namespace Duskward.Game.Weapons;

/// <summary>A stone that ploughs straight through every monster in its way.</summary>
public sealed class BrickBulletEvo() : HeroBullet(WeaponCategory.BrickEvo, drawsBlood: true);
