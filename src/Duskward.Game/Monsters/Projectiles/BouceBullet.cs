using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>A shot that rebounds from walls, and breaks on the hero or on one cage wall too many.</summary>
public sealed class BouceBullet(Collider hull) : BodyProjectile
{
    int _bounces;

    /// <summary>The contacts with a cage that it survives.</summary>
    public int NumberBouce { get; init; } = 1;

    protected override float Lifetime => 9;

    protected override void OnCreate()
    {
        base.OnCreate();
        hull.CollisionEnter += other =>
        {
            if (other.Tag == Tag.Cage && ++_bounces > NumberBouce)
                Break();
        };
    }

    protected override void OnActivate() => _bounces = 0;

    protected override void OnTouch(Collider other)
    {
        base.OnTouch(other);
        if (other.Tag == Tag.Player)
            Break();
    }
}
