namespace Duskward.Game.Monsters;

/// <summary>Fires rings of shots in fixed directions, several rings a use.</summary>
public sealed class PeaGunWithTarget(BulletPref bulletType, int shotsPerRing) : MonsterGun(bulletType)
{
    public const string ShootPoint = "ShootPoint";

    const float TurnPerRing = 15;

    readonly float[] _directions = Ring.Angles(shotsPerRing);
    float _turn;
    float _stayLeft;

    /// <summary>The shots of a ring leave one by one instead of all at once.</summary>
    public bool IsSlowWithTime { get; init; } = true;

    /// <summary>Each ring of a series is turned a little from the one before.</summary>
    public bool IsNeedRotate { get; init; }

    /// <summary>The pause after each ring of a series.</summary>
    public float TimeShoot { get; init; } = 1;

    /// <summary>Fires from the monster's shoot point instead of its middle.</summary>
    public bool IsMoveToPoint { get; init; }

    public override void Fire()
    {
        if (!IsNeedToStay)
        {
            StartRoutine(Volley());
            return;
        }
        _stayLeft = TimeStay;
        Monster.Target.IsStopMove = true;
    }

    public override void SpawnBullet() => StartRoutine(FireRing());

    protected override void Tick()
    {
        if (_stayLeft > 0 && (_stayLeft -= Time.Delta) <= 0)
            StartRoutine(Volley());
        if (!IsFinishSkill && _stayLeft <= 0 && !Monster.Target.IsStopMove)
            base.Tick();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        _stayLeft = 0;
    }

    IEnumerator<Wait> Volley()
    {
        Monster.PlayAttackAnim();
        if (DataLevelWeapon.Amount < 2)
            yield return Wait.For(FireRing());
        else
            for (var ring = 0; ring < DataLevelWeapon.Amount; ring++)
            {
                if (IsNeedRotate)
                    _turn += TurnPerRing;
                yield return Wait.For(FireRing());
                yield return Wait.Seconds(TimeShoot);
            }
        Monster.Target.IsStopMove = false;
        IsFinishSkill = true;
    }

    IEnumerator<Wait> FireRing()
    {
        if (IsMoveToPoint && Anchor(ShootPoint) is { } point)
            Node.Position = point.Position;
        foreach (var direction in _directions)
        {
            LaunchAt(_turn + direction);
            if (IsSlowWithTime)
                yield return Wait.Seconds(ShotInterval);
        }
    }
}
