namespace Duskward.Model.Tables;

/// <summary>The chance, in percent, that so many of a level-up's offers are weapons.</summary>
public sealed class RateWeaponData
{
    public int NumberWeapon;
    public float RateWeapon;
}
