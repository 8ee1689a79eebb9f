/*
 * Steers an endless drill in two phases: homing, when it turns towards Target, and straight
 * flight, while _search counts down to the next pick. Losing the target, chasing it too long or
 * touching it leads to GetTargetZombie, which starts the straight flight; PickTarget then chooses
 * a monster and resets the state for homing. Target holds the position read at the pick, so the
 * drill does not follow a monster that walks on.
 */
using Duskward.Game.Monsters;

namespace Duskward.Game.Weapons;

/// <summary>Hunts for ever: it steers at where the nearest monster stood, flies straight on a little, and picks again.</summary>
public sealed class DrillBulletEvo() : HeroBullet(WeaponCategory.DrillEvo)
{
    const float LongestChase = 1;
    const float MinRandom = .1f;
    const float MaxRandom = .25f;

    /// <summary>The speed at which the row's Other is its turning rate, in degrees a second.</summary>
    const float NominalSpeed = 10;

    Node? _targetZombie;
    bool _isFlying;

    /// <summary>Seconds until the search under way picks a target.</summary>
    float? _search;

    protected override float Lifetime => float.PositiveInfinity;

    public override void DisableBullet() { }

    protected override void Start()
    {
        base.Start();
        PickTarget();
    }

    protected override void Fly()
    {
        // With no search under way _search is null, the subtraction leaves it null and the
        // comparison is false, so nothing is picked.
        if ((_search -= Time.Delta) <= 0)
            PickTarget();
        if (Player.DictEnemyTarget.Count == 0)
            return;
        Speed = BoostedSpeed;
        if (!_isFlying && (_targetZombie is not { ActiveSelf: true } || Age >= LongestChase))
        {
            GetTargetZombie();
            return;
        }
        if (!_isFlying)
        {
            // With Other at 180, a Speed of 20 and a frame of .02 seconds, the limit is 7.2
            // degrees. Turning faster as it flies faster keeps the curve equally tight at any
            // speed.
            var mostTurn = Time.Delta * LevelBullet.Other * Speed / NominalSpeed;
            Node.Rotation += Math.Clamp(
                Mathf.DeltaAngle(Node.Rotation, (Target - Node.Position).Angle()),
                -mostTurn,
                mostTurn
            );
        }
        base.Fly();
    }

    protected override void Touch(Node monster)
    {
        Hurt(monster);
        if (_targetZombie != null && monster != _targetZombie)
            return;
        if (_targetZombie != null && Player.DictEnemyTarget.Count == 1)
            GetNewTargetZombieNotWaiting();
        else
            GetTargetZombie();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.GetInChildren<RenderInRange>()!.CallBackDrillEvo += GetNewTargetZombieNotWaiting;
    }

    void GetTargetZombie()
    {
        Age = 0;
        // A search already under way keeps its countdown, so repeated touches cannot put off the
        // pick.
        if (_search == null)
            (_isFlying, _search) = (true, Random.Range(MinRandom, MaxRandom));
    }

    void GetNewTargetZombieNotWaiting()
    {
        (Age, _isFlying) = (0, false);
        // During a search the drill steers at the old Target again, and the countdown still makes
        // the pick.
        if (_search == null)
            PickTarget();
    }

    void PickTarget()
    {
        (Age, _isFlying, _search) = (0, false, null);
        _targetZombie = Player.GetRandomEnemyObject();
        Target = _targetZombie?.Position ?? Target;
    }
}
