namespace Duskward.Game.Weapons;

/// <summary>The second drone's missile.</summary>
public sealed class DroneB_Bullet() : DroneMissile(WeaponCategory.DroneB);
