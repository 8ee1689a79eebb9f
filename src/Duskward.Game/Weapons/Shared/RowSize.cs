namespace Duskward.Game.Weapons;

/// <summary>Sizes a weapon by its row's Other and the highest size boost since that row came.</summary>
sealed class RowSize(Weapon weapon)
{
    float _appliedBoost;

    public void UpdateScaleAction(float boost) =>
        weapon.Node.SetScale(weapon.DataLevelWeapon.Other.RaisedBy(_appliedBoost = boost));

    public void Follow(float boost)
    {
        if (boost > _appliedBoost && weapon.DataLevelWeapon.Other != 0)
            UpdateScaleAction(boost);
    }
}
