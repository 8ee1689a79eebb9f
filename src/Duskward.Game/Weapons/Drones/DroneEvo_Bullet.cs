namespace Duskward.Game.Weapons;

/// <summary>The evolved drone's missile.</summary>
public sealed class DroneEvo_Bullet() : DroneMissile(WeaponCategory.DroneEvo);
