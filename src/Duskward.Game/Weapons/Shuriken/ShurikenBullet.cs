namespace Duskward.Game.Weapons;

/// <summary>A throwing star.</summary>
public sealed class ShurikenBullet() : SingleHitBullet(WeaponCategory.Shuriken);
