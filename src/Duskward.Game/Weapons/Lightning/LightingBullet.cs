namespace Duskward.Game.Weapons;

/// <summary>Unseen, it reaches its point in the row's Speed seconds; the strike falls there when its time is up.</summary>
public class LightingBullet(AnimationPref strike = AnimationPref.LightingAOEAnimation)
    : HeroBullet(WeaponCategory.LightningEmitter)
{
    public override void DisableBullet()
    {
        Leave<LightingAOEAnimation>(strike, Target)?.SetData(EffectRow());
        base.DisableBullet();
    }

    protected override void Fly() => Node.Position = Vector2.Lerp(Origin, Target, Ease.OutQuad.At(Age / Speed));
}
