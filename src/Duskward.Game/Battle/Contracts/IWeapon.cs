namespace Duskward.Game.Battle;

/// <summary>A weapon of the hero or a gun of a monster.</summary>
public interface IWeapon
{
    LevelWeapon DataLevelWeapon { get; set; }
    BulletPref TypePool { get; set; }
    bool IsEvoSkill { get; set; }

    /// <summary>Fires one projectile or salvo.</summary>
    void SpawnBullet();

    /// <summary>Takes over the numbers of a new level.</summary>
    void UpdateData(IWeapon data);

    /// <summary>The firing step of one frame.</summary>
    void FireBullet();

    /// <summary>One firing cycle.</summary>
    void Fire();
    void SetData(PoolManager poolManager, LevelWeapon levelWeapon);

    /// <summary>Stops, and releases what it spawned.</summary>
    void Disable();

    /// <summary>Applies the hero's boosts again.</summary>
    void UpdateSkillToWeapon();
}
