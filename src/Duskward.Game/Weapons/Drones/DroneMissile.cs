using Duskward.Game.Battle;

namespace Duskward.Game.Weapons;

/// <summary>Sets off in any direction, curves onto its marked point and explodes there. It hurts nothing on the way.</summary>
public abstract class DroneMissile(WeaponCategory kind) : HeroBullet(kind)
{
    const float ArrivalDistance = .5f;
    const float MarkerSecondsPerSpeed = .95f;

    /// <summary>The share of its turn that it makes in a frame. A missile has no lifetime, so this must reach 1.</summary>
    static readonly Curve Turning = new((0, .02f), (.3f, .16f), (.6f, .4f), (.8f, 1));

    TargetDroneAnimation? _marker;

    protected override float Lifetime => float.PositiveInfinity;

    public override void DisableBullet()
    {
        Leave<ExplosionRocket>(AnimationPref.ExplosionRocketAnimation, Target)
            ?.SetData(EffectRow(), Kind, isPlaySound: false);
        // A marker that ran out may since have been handed to another missile.
        if (_marker?.Missile == this)
            _marker.SetActive(false);
        base.DisableBullet();
    }

    protected override void Start()
    {
        Speed = BoostedSpeed / PlayerManager.SpeedPerUnit;
        Node.Rotation = Random.Range(0, 360);
        SpawnTargetDrone();
    }

    protected override void Fly()
    {
        base.Fly();
        var toTarget = Target - Node.Position;
        Node.Rotation += Mathf.DeltaAngle(Node.Rotation, toTarget.Angle()) * Turning.Evaluate(Age);
        // A very fast missile would otherwise step over its point, back and forth, for ever.
        if (toTarget.Length() <= MathF.Max(ArrivalDistance, Speed * Time.Delta))
            DisableBullet();
    }

    void SpawnTargetDrone()
    {
        _marker = Leave<TargetDroneAnimation>(AnimationPref.TargetDroneAnimation, Target);
        _marker?.Mark(this, Speed * MarkerSecondsPerSpeed);
    }
}
