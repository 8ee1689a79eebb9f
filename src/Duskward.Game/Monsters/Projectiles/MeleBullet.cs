namespace Duskward.Game.Monsters;

/// <summary>A short-lived blow, which stays where it was placed unless it is given a speed.</summary>
public sealed class MeleBullet(float disableTime = 1) : MonsterProjectile
{
    protected override float Lifetime => disableTime;

    protected override bool EndsWithFight => false;

    protected override void Launch(Vector2 target) => Face(target);

    protected override void Fly() => MoveAhead();
}
