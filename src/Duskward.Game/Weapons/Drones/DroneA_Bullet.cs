namespace Duskward.Game.Weapons;

/// <summary>The first drone's missile.</summary>
public sealed class DroneA_Bullet() : DroneMissile(WeaponCategory.DroneA);
