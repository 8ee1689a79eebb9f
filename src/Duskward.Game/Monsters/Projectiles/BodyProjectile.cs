namespace Duskward.Game.Monsters;

/// <summary>A shot that its body carries at a constant speed, also while it shrinks away.</summary>
public abstract class BodyProjectile : MonsterProjectile
{
    Body Body => field ??= Node.Get<Body>()!;

    public override void DisableBullet() => Shrink();

    protected override void Launch(Vector2 target)
    {
        Body.Velocity = (target - Node.Position).Normalized() * Speed;
        Face(target);
    }

    protected override void Fly() => Node.Rotation = Body.Velocity.Angle();
}
