/*
 * Lobs a stone with a random sideways throw, lets it coast weightless, then turns gravity on so
 * that it falls. InIt clears the last flight's count, gravity, velocity and rotation; Start gives
 * the impulse; Fly waits until the stone is old enough and calls FlyBack, which reuses the
 * sideways number drawn in Start.
 */
namespace Duskward.Game.Weapons;

/// <summary>A lobbed stone, which breaks once it has hit as many monsters as the row's Other says.</summary>
public sealed class BrickBullet() : HeroBullet(WeaponCategory.Brick, drawsBlood: true)
{
    const float WeightlessTime = .2f;
    const float FallingGravity = 2;
    const float SidewaysImpulse = 3;

    Body _body = null!;
    int _count;
    int _randomPosX;

    public override void InIt()
    {
        base.InIt();
        (_count, _body.GravityScale, _body.Velocity, Node.Rotation) = (0, 0, Vector2.Zero, 0);
    }

    protected override void Start()
    {
        _randomPosX = Random.Range(-2, 4);
        Speed = BoostedSpeed;
        _body.AddImpulse(new Vector2(_randomPosX * SidewaysImpulse, Speed));
    }

    protected override void Fly()
    {
        // Gravity still at 0 marks a stone that has not turned yet, so FlyBack runs once in a
        // flight.
        if (Age > WeightlessTime && _body.GravityScale == 0)
            FlyBack();
    }

    protected override void Touch(Node monster)
    {
        Hurt(monster);
        if (++_count == LevelBullet.Other)
            DisableBullet();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _body = Node.Get<Body>()!;
    }

    void FlyBack()
    {
        _body.GravityScale = FallingGravity;
        // A draw of 2 gives -280 degrees, and one of -2 gives 240.
        Node.Rotation = _randomPosX switch
        {
            > 0 => _randomPosX * -140,
            < 0 => _randomPosX * -120,
            _ => 120,
        };
    }
}
