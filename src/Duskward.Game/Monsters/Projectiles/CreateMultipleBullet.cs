using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>A shot that splits into a ring of smaller ones at the end of its flight, unless a cage stops it first.</summary>
public sealed class CreateMultipleBullet(BulletPref typeSmallBullet, int pieces) : BodyProjectile
{
    readonly Vector2[] _directions = Ring.Of(pieces, Vector2.One, startAngle: 45);
    float _lifetime;

    public float DurationMin { get; init; } = 2;
    public float DurationMax { get; init; } = 3;

    /// <summary>It vanishes on the hero, without splitting.</summary>
    public bool IsBreak { get; init; }

    protected override float Lifetime => _lifetime;

    protected override void Launch(Vector2 target)
    {
        _lifetime = Random.Range(DurationMin, DurationMax);
        base.Launch(target);
    }

    protected override void OnTouch(Collider other)
    {
        base.OnTouch(other);
        if (other.Tag == Tag.Cage || (IsBreak && other.Tag == Tag.Player))
            Break();
    }

    protected override void OnVanished()
    {
        foreach (var direction in _directions)
            Pool.Launch(typeSmallBullet, LevelBullet, Node.Position, Node.Position + direction);
        base.OnVanished();
    }
}
