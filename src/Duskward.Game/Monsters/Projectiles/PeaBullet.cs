/*
 * Flies straight ahead along the angle set at launch, and shrinks away when its Lifetime ends.
 */
namespace Duskward.Game.Monsters;

/// <summary>A plain straight shot.</summary>
public sealed class PeaBullet : MonsterProjectile
{
    public override void DisableBullet() => Shrink();

    protected override void Launch(Vector2 target) => Face(target);

    protected override void Fly() => MoveAhead();
}
