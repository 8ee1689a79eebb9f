using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>What launchers and projectiles keep needing.</summary>
static class ProjectileExtensions
{
    /// <summary>Takes a projectile from the pool and launches it. Nothing is launched once the battle is being taken down.</summary>
    public static MonsterProjectile? Launch(
        this PoolManager pool,
        BulletPref kind,
        LevelWeapon level,
        Vector2 from,
        Vector2 target
    )
    {
        if (!pool.Node.ActiveInHierarchy || pool.GetObjectPoolByType(kind)?.Get<MonsterProjectile>() is not { } shot)
            return null;
        shot.Node.Position = from;
        shot.SetActive(true);
        shot.LevelBullet = level;
        shot.BulletMove(target);
        return shot;
    }

    public static bool IsWall(this Collider collider) => collider.Tag is Tag.Cage or Tag.Border;
}
