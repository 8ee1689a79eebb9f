namespace Duskward.Game.Weapons;

/// <summary>A pellet.</summary>
public sealed class ShotGunBullet() : SingleHitBullet(WeaponCategory.ShotGun);
