namespace Duskward.Game.Weapons;

/// <summary>One swing: a quarter turn across the aim. It and its hit box each hurt a monster that they meet.</summary>
public class BaseBallBatBullet(WeaponCategory kind = WeaponCategory.BaseBallBat) : HeroBullet(kind, drawsBlood: true)
{
    public const string FightLeft = "FightLeft";
    public const string FightRight = "FightRight";
    const float HalfSweep = 45;
    const float SweepTime = .18f;

    bool _isLeft;

    public void Swing(Vector2 direction, bool isLeft)
    {
        _isLeft = isLeft;
        BulletMove(Node.Position + direction);
    }

    protected override void Start()
    {
        Node.SetScale(LevelBullet.Other.RaisedBy(Boosts.ScaleBoot));
        Node.GetInChildren<BaseBallBatAnimation>()!.SetData(LevelBullet);
        Node.Get<Animator>()!.Play(_isLeft ? FightLeft : FightRight);
        Fly();
    }

    protected override void Fly()
    {
        var turn = Mathf.Lerp(-HalfSweep, HalfSweep, Ease.OutQuad.At(Age / SweepTime));
        Node.Rotation = (Target - Origin).Angle() + (_isLeft ? turn : -turn);
    }
}
