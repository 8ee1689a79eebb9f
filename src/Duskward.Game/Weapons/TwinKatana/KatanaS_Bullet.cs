namespace Duskward.Game.Weapons;

/// <summary>A thrown blade. It grows as it flies out, and rides with the hero.</summary>
public class KatanaS_Bullet(WeaponCategory kind = WeaponCategory.KatanaS) : HeroBullet(kind)
{
    const float ThrownSize = 2;
    const float GrowTime = .3f;

    float _boostedSize;

    protected override void Start()
    {
        base.Start();
        Node.SetScale(1);
        _boostedSize = ThrownSize.RaisedBy(Boosts.ScaleBoot);
    }

    protected override void Fly()
    {
        base.Fly();
        Node.SetScale(Mathf.Lerp(1, _boostedSize, Ease.OutQuad.At(Age / GrowTime)));
    }
}
