/*
 * Alternates a drone between firing and resting, changing over each time a cycle has been waited
 * out. FireBullet keeps the time: it flips _isDelay, adds up _curDelay while firing and calls Fire
 * when VolleyInterval is reached. Fire starts a volley and then moves the aim on.
 */
using Duskward.Game.Battle;

namespace Duskward.Game.Weapons;

/// <summary>A drone that fires volleys for one cycle and rests for the next.</summary>
public abstract class RestingDrone(WeaponCategory channels) : Drone(channels)
{
    const float VolleyInterval = .5f;

    /// <summary>
    /// Starting at rest means that the first full cycle passes before any volley.
    /// </summary>
    bool _isDelay = true;
    float _curDelay;
    float _angle;

    /// <summary>Degrees that its aim moves on after each volley.</summary>
    public float RandomPosNext { get; init; }

    protected abstract Vector2 Jitter();

    public override void SetData(PoolManager poolManager, LevelWeapon levelWeapon)
    {
        _angle = Random.Range(0f, 360f);
        base.SetData(poolManager, levelWeapon);
    }

    public override void FireBullet()
    {
        // The changeover sets _curDelay to the whole interval, so the first volley leaves in the
        // same frame that firing begins.
        if (HasWaited(Cycle))
        {
            (_isDelay, _curDelay) = (!_isDelay, VolleyInterval);
            if (!_isDelay)
                PlaySound();
        }
        if (_isDelay)
            return;
        _curDelay += Time.Delta;
        if (_curDelay < VolleyInterval)
            return;
        _curDelay = 0;
        Fire();
    }

    public override void Fire()
    {
        StartVolley(Shoot);
        _angle += RandomPosNext;
    }

    protected override void Shoot(int index) => SendMissile(_angle, Jitter());
}
