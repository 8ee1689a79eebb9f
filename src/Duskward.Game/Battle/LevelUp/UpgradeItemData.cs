using Duskward.Game.Player;

namespace Duskward.Game.Battle;

/// <summary>One upgrade, offered by a level-up or won from a lucky chest.</summary>
/// <param name="ItemId">The stem of its icon and its texts; for an evolution, the evolved weapon's id.</param>
/// <param name="ItemCategoryIndex">A supply's or weapon's kind; for an evolution, the evolved kind.</param>
/// <param name="Level">The level, counted from 0, that it has once chosen.</param>
public sealed record UpgradeItemData(string ItemId, int ItemCategoryIndex, int Level, bool IsWeapon, bool isEvo = false)
{
    /// <summary>The weapons that this supply lets evolve.</summary>
    public IReadOnlyList<string> LsWeaponEvo { get; init; } = [];

    public bool IsStandIn => !IsWeapon && ((SkillCategory)ItemCategoryIndex).IsStandIn();
    public bool IsGold => !IsWeapon && ItemCategoryIndex == (int)SkillCategory.Gold;

    /// <summary>The card as a snapshot keeps it.</summary>
    public OfferedCard ToCard() => new(ItemId, ItemCategoryIndex, Level, IsWeapon, isEvo, [.. LsWeaponEvo]);

    public static UpgradeItemData Of(OfferedCard card) =>
        new(card.ItemId, card.ItemCategoryIndex, card.Level, card.IsWeapon, card.IsEvo)
        {
            LsWeaponEvo = card.LsWeaponEvo,
        };

    /// <summary>The hero does not hold it yet.</summary>
    public bool IsNew => isEvo || Level == 0;

    public string Name(ILocalizer texts) => texts.GetLocalize($"{ItemId}_name");

    public string Description(ILocalizer texts, GameManager game) =>
        isEvo ? texts.GetLocalize($"{ItemId}_level")
        : IsWeapon ? texts.GetLocalize($"{ItemId}_level_{Level + 1}")
        : texts.GetLocalize($"des_{ItemId}", game.GetSkillDataByLevel((SkillCategory)ItemCategoryIndex, Level));
}
