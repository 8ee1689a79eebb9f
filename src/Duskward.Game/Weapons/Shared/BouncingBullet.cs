using Duskward.Game.Battle;

namespace Duskward.Game.Weapons;

/// <summary>Rebounds from walls at a constant speed, and returns to the hero when a boss fight starts or resumes.</summary>
public abstract class BouncingBullet(WeaponCategory kind) : HeroBullet(kind)
{
    Action<GameStage> _onStage = null!;

    [Inject]
    protected InGameManager Manager { get; private set; } = null!;

    protected Body Body { get; private set; } = null!;

    public void PauseMaterial(float amount) => Body.Bounces = amount > 0;

    /// <summary>The target is a launch vector, not a point; the first frame of the flight evens the speed out.</summary>
    protected override void Start() => Body.Velocity = Target * Speed;

    protected override void Fly()
    {
        Node.Rotation = Body.Velocity.Angle();
        Body.HoldSpeed(Speed);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Body = Node.Get<Body>()!;
        _onStage = stage => IsInit = Node.FollowStage(stage, Player) ?? IsInit;
    }

    protected override void OnActivate() => Manager.CallBackGameStage += _onStage;

    protected override void OnDeactivate() => Manager.CallBackGameStage -= _onStage;
}
