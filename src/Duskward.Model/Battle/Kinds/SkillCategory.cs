namespace Duskward.Model.Battle;

/// <summary>The supplies. MeatHeal and Gold are one-off stand-ins for when nothing else can be offered.</summary>
public enum SkillCategory
{
    Unknow = 0,
    SportShoe = 1,
    EngineRocket = 2,
    BulletDamage = 3,
    TutorialBook = 4,
    HandArmor = 5,
    EnergyBox = 6,
    NinjaBook = 7,
    Magnet = 8,
    GiftCard = 9,
    EnergyDrink = 10,
    FuelHE = 11,
    Armor = 12,
    MeatHeal = 13,
    Gold = 14,
}
