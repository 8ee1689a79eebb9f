using Duskward.Game.Battle;

namespace Duskward.Game.Weapons;

/// <summary>A bouncing ball. When its time is up it shrinks away, still hitting.</summary>
public class BallBullet(WeaponCategory kind = WeaponCategory.Ball) : BouncingBullet(kind)
{
    public override void DisableBullet()
    {
        InIt();
        Node.GetInChildren<Swell>()!.Vanish();
    }

    /// <summary>In a boss fight the target is a point.</summary>
    protected override void Start()
    {
        if (Manager.Stage == GameStage.FightBoss)
            Target = (Target - Origin).Normalized();
        base.Start();
    }
}
