namespace Duskward.Game.Equipment;

/// <summary>The texts that describe an item.</summary>
public static class EquipmentTexts
{
    public static string NameOf(this ILocalizer localizer, InventoryItem item) =>
        localizer.GetLocalize($"{item.itemId}_name");

    public static string Benefit(this ILocalizer localizer, EquipmentSkillRarity skill) =>
        localizer.GetLocalize($"benefit_equipment_{skill.stat}", skill.value);
}
