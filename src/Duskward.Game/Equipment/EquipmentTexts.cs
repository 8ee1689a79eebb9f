namespace Duskward.Game.Equipment;

/// <summary>The texts that describe an item.</summary>
public static class EquipmentTexts
{
    public static string NameOf(this ILocalizer localizer, InventoryItem item) =>
        localizer.GetLocalize($"{item.itemId}_name");

    public static string Benefit(this ILocalizer localizer, EquipmentSkillRarity skill) =>
        localizer.GetLocalize($"benefit_equipment_{skill.stat}", skill.value);

    /// <summary>The short name of a main stat, such as "atk", as a title beside its value.</summary>
    public static string StatTitle(this ILocalizer localizer, string effect) => localizer.GetLocalize($"stat_{effect}");

    public static string LevelOf(this ILocalizer localizer, int level) => localizer.GetLocalize("item_level", level);
}
