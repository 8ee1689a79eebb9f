namespace Duskward.Game.Weapons;

/// <summary>A drill that passes through monsters and rebounds from walls.</summary>
public sealed class DrillBullet() : BouncingBullet(WeaponCategory.Drill);
