namespace Duskward.Game.Weapons;

/// <summary>The swing of the evolved cudgel.</summary>
public sealed class BaseBallBatBulletEvo() : BaseBallBatBullet(WeaponCategory.BaseBallBatEvo);
