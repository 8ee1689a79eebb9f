using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>Throws bells that fly out, turn at a wall and return. A use ends when all are back.</summary>
public sealed class BoomerangPhoneGun() : MonsterGun(BulletPref.BoomerangPhoneBullet)
{
    bool _isThrowing;

    /// <summary>The angles of a throw's bells from the way to the hero. Without any, each is aimed at him.</summary>
    public float[] Fan { get; init; } = [];

    public override void SetData(PoolManager poolManager, LevelWeapon levelWeapon)
    {
        base.SetData(poolManager, levelWeapon);
        _isThrowing = false;
    }

    public override void Fire()
    {
        if (_isThrowing)
            return;
        _isThrowing = true;
        if (IsNeedToStay)
            StartRoutine(Stand(Wait.Until(() => !_isThrowing)));
        Monster.PlayAttackAnim();
        StartRoutine(Throw());
    }

    protected override void Tick()
    {
        if (!_isThrowing)
            base.Tick();
    }

    IEnumerator<Wait> Throw()
    {
        var heading = AngleToHero;
        if (DataLevelWeapon.Amount < 2)
            SpawnBullet();
        else
            for (var bell = 0; bell < DataLevelWeapon.Amount; bell++)
            {
                LaunchAt(Fan.Length == 0 ? AngleToHero : heading + Fan[bell % Fan.Length]);
                yield return Wait.Seconds(ShotInterval);
            }
        yield return Wait.Until(() => LsIbullet.Count == 0);
        (IsFinishSkill, _isThrowing) = (true, false);
    }
}
