namespace Duskward.Game.Weapons;

/// <summary>A flask that leaves a fire where it lands. Its Speed is the time of its flight: more is slower.</summary>
public class MolotovBullet(AnimationPref fire = AnimationPref.MolotovAnimation) : HeroBullet(WeaponCategory.Molotov)
{
    const float ArrivalDistance = .1f;

    protected override float Lifetime => float.PositiveInfinity;

    public override void DisableBullet()
    {
        Leave<MolotovAnimation>(fire, Target)?.SetData(EffectRow(), ++Player.OderLayerMolotov);
        base.DisableBullet();
    }

    protected override void Start() => Speed = BoostedSpeed;

    protected override void Fly()
    {
        Node.Position = Vector2.Lerp(Origin, Target, Ease.OutQuad.At(Age / Speed));
        if (Vector2.Distance(Node.Position, Target) <= ArrivalDistance)
            DisableBullet();
    }
}
