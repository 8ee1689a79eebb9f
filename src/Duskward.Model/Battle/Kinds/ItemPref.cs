namespace Duskward.Model.Battle;

/// <summary>The pooled pickups, their sparkle and the floating number.</summary>
public enum ItemPref
{
    SmallExp,
    MediumExp,
    BigExp,
    Magnet,
    Meat,
    Bomb,
    DamagePopup,
    SpecialChest,
    SmallExp_2,
    HugeExp,
    Gold,
    Gold_2,
    Gold_3,
    Frag,
    PickupEffect,
    ChestSilver,
}
