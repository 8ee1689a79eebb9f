namespace Duskward.Game.Weapons;

/// <summary>A burning pellet.</summary>
public sealed class ShotGunBulletEvo() : SingleHitBullet(WeaponCategory.ShotGunEvo);
