namespace Duskward.Game.Weapons;

/// <summary>The hit box at the head of a swing. It has its size from the swing.</summary>
public sealed class BaseBallBatAnimation() : DamageArea(WeaponCategory.BaseBallBat)
{
    public override void SetData(LevelWeapon levelWeapon) => Damage = levelWeapon.Damage;
}
