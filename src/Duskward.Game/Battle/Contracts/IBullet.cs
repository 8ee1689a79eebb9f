namespace Duskward.Game.Battle;

/// <summary>A projectile of the hero or of a monster.</summary>
public interface IBullet
{
    /// <summary>The launcher's own row, shared and not copied.</summary>
    LevelWeapon LevelBullet { get; set; }
    bool IsInit { get; set; }
    float Speed { get; set; }

    /// <summary>Starts the flight towards a point in the world.</summary>
    void BulletMove(Vector2 posTarget);

    /// <summary>Ends the flight and returns to the pool.</summary>
    void DisableBullet();
    void InIt();
}
