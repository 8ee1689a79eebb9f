using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>Fires a single shot or a salvo, at the hero or along a fan.</summary>
public sealed class PeaGun(BulletPref bulletType) : MonsterGun(bulletType)
{
    float _extraDelay;
    float _turnSign = 1;
    bool _isFiring;

    /// <summary>The angles of a salvo's shots, used in order and over again. Without any, each is aimed at the hero.</summary>
    public float[] Fan { get; init; } = [];

    /// <summary>The fan is centred on the hero; otherwise on the way the monster faces.</summary>
    public bool RotateToPlayer { get; init; } = true;

    /// <summary>The most by which one gun's delay differs from its row's, so that a crowd does not fire as one.</summary>
    public float RandomDelayBonus { get; init; }

    /// <summary>The pause each time the salvo starts the fan again.</summary>
    public float DelayWhenSwitch { get; init; }

    /// <summary>How far the fan turns after such a pause, to one side and then back.</summary>
    public float RotateWhenSwitch { get; init; }

    public override void SetData(PoolManager poolManager, LevelWeapon levelWeapon)
    {
        base.SetData(poolManager, levelWeapon);
        _extraDelay = Random.Range(-RandomDelayBonus, RandomDelayBonus);
        _isFiring = false;
    }

    public override void Fire()
    {
        if (_isFiring)
            return;
        if (IsNeedToStay)
            StartRoutine(Stand(Wait.Seconds(TimeStay)));
        // Only a boss strikes its attack pose for a shot; a crowd of shooters keeps its gait.
        if (Monster.IsBoss)
            Monster.PlayAttackAnim();
        if (DataLevelWeapon.Amount >= 2)
            StartRoutine(Salvo());
        else
        {
            SpawnBullet();
            IsFinishSkill = true;
        }
    }

    protected override void Tick()
    {
        if (HasRunUp(ref TimeDelay, DataLevelWeapon.Delay + _extraDelay))
            Fire();
    }

    IEnumerator<Wait> Salvo()
    {
        _isFiring = true;
        var heading =
            RotateToPlayer ? AngleToHero
            : Monster.Node.LocalScale.X < 0 ? 180
            : 0;
        for (var shot = 0; shot < DataLevelWeapon.Amount; shot++)
        {
            if (Fan.Length == 0)
                SpawnBullet();
            else
            {
                if (shot > 0 && shot % Fan.Length == 0 && DelayWhenSwitch != 0)
                {
                    yield return Wait.Seconds(DelayWhenSwitch);
                    _turnSign = -_turnSign;
                    heading += _turnSign * RotateWhenSwitch;
                }
                LaunchAt(heading + Fan[shot % Fan.Length]);
            }
            yield return Wait.Seconds(ShotInterval);
        }
        (IsFinishSkill, _isFiring) = (true, false);
    }
}
