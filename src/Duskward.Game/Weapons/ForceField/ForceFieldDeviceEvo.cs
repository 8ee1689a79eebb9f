namespace Duskward.Game.Weapons;

/// <summary>The evolved circle.</summary>
public sealed class ForceFieldDeviceEvo() : ForceFiled(WeaponCategory.ForceFieldDeviceEvo);
