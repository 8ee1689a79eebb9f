namespace Duskward.Game.Weapons;

/// <summary>The drone that aims up to one unit either side of its circle.</summary>
public sealed class DroneB() : RestingDrone(WeaponCategory.DroneB)
{
    protected override Vector2 Jitter() => Scatter(1);
}
