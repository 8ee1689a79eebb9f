namespace Duskward.Game.Weapons;

/// <summary>The drone that aims on its circle or one unit inside it.</summary>
public sealed class DroneA() : RestingDrone(WeaponCategory.DroneA)
{
    protected override Vector2 Jitter() => new(Random.Range(-1, 1), Random.Range(-1, 1));
}
