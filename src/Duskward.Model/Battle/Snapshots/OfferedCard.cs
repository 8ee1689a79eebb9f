namespace Duskward.Model.Battle;

/// <summary>An upgrade card of a level-up offer, as it was drawn.</summary>
public sealed record OfferedCard(
    string ItemId,
    int ItemCategoryIndex,
    int Level,
    bool IsWeapon,
    bool IsEvo,
    List<string> LsWeaponEvo
);
