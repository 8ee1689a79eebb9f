/*
 * Holds a projectile's flags, speed and lifetimes; SetupBullet marks it spawned but inactive and
 * leaves the figures as they were.
 */
namespace Duskward.Game.Weapons;

/// <summary>The bare state of a projectile.</summary>
public class BulletBehavior : Component
{
    public bool IsSpawn { get; set; }
    public bool IsActive { get; set; }
    public float Speed { get; set; } = 10;
    public float TimeLife { get; set; } = 3;
    public float CurrentTimeLife { get; set; }

    public virtual void SetupBullet() => (IsSpawn, IsActive) = (true, false);
}
