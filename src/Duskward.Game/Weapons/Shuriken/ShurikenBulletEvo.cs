namespace Duskward.Game.Weapons;

/// <summary>A throwing star with a comet's tail.</summary>
public sealed class ShurikenBulletEvo() : SingleHitBullet(WeaponCategory.ShurikenEvo);
