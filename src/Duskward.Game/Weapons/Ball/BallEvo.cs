namespace Duskward.Game.Weapons;

/// <summary>Throws all its balls at once, but one by one at a boss.</summary>
public sealed class BallEvo : Ball
{
    const float DelayTimeBoss = .1f;

    protected override float Spacing => DelayTimeBoss;

    public override void Fire()
    {
        if (IsBossFight)
            StartVolley(Shoot);
        else
            ShootAll();
    }
}
