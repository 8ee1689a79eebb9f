namespace Duskward.Game.Weapons;

/// <summary>An evolved bouncing ball.</summary>
public sealed class BallBulletEvo() : BallBullet(WeaponCategory.BallEvo);
