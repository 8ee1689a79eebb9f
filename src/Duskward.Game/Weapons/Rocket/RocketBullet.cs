namespace Duskward.Game.Weapons;

/// <summary>Explodes on the first monster it touches, or when its time is up. Only the explosion hurts.</summary>
public class RocketBullet(
    WeaponCategory kind = WeaponCategory.Rocket,
    AnimationPref explosion = AnimationPref.ExplosionRocketAnimation
) : HeroBullet(kind)
{
    public override void DisableBullet()
    {
        Leave<ExplosionRocket>(explosion, Node.Position)?.SetData(EffectRow(), Kind, isPlaySound: true);
        base.DisableBullet();
    }

    protected override void Touch(Node monster) => DisableBullet();
}
