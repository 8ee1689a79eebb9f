namespace Duskward.Model.Battle;

/// <summary>The weapon that the player takes into battle.</summary>
public sealed class WeaponItemEquiped
{
    public WeaponCategory WeaponCatagory { get; set; } = WeaponCategory.Shuriken;
}
