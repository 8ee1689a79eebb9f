namespace Duskward.Game.Weapons;

/// <summary>A blade that never wears out.</summary>
public sealed class SpinBulletEvo() : SpinBullet(WeaponCategory.SpinEvo)
{
    protected override float Lifetime => float.PositiveInfinity;
    protected override float Size => SizeBig;
}
