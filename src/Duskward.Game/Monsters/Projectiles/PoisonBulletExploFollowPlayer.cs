namespace Duskward.Game.Monsters;

/// <summary>A following shot that leaves a pool of poison however its flight ends.</summary>
public sealed class PoisonBulletExploFollowPlayer : PoisonBulletFollowPlayer
{
    protected override bool EndsWithFight => false;

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Pool.Launch(BulletPref.PoisonArea, LevelBullet, Node.Position, Node.Position);
    }
}
