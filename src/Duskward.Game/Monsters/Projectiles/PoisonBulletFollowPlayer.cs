namespace Duskward.Game.Monsters;

/// <summary>A shot that follows the hero for a while, and then flies straight on.</summary>
public class PoisonBulletFollowPlayer : MonsterProjectile
{
    public float TimeFollow { get; init; } = 2;

    protected override void Fly()
    {
        if (Age >= TimeFollow)
        {
            MoveAhead();
            return;
        }
        Face(Player.Position);
        Approach(Player.Position, Speed);
    }

    protected override void OnOverlap(Collider other) => OnTouch(other);
}
