namespace Duskward.Game.Weapons;

/// <summary>An evolved thrown blade, which looks different from each hand.</summary>
public sealed class KatanaS_BulletEvo() : KatanaS_Bullet(WeaponCategory.KatanaS_Evo)
{
    public const string FightOne = "FightOne";
    public const string FightTwo = "FightTwo";
}
