namespace Duskward.Game.Monsters;

/// <summary>A lob that is harmless in the air and leaves a pool of poison where it lands.</summary>
public sealed class PoisonExploBullet : MonsterProjectile
{
    Vector2 _target;

    protected override float Lifetime => float.PositiveInfinity;

    protected override void Launch(Vector2 target) => Face(_target = target);

    protected override void Fly()
    {
        if (!Approach(_target, Speed))
            return;
        Pool.Launch(BulletPref.PoisonArea, LevelBullet, Node.Position, Node.Position);
        DisableBullet();
    }
}
