using Duskward.Model.Records;

namespace Duskward.Model.Rules;

/// <summary>The names and tests that follow from an item's class, rarity and rank.</summary>
public static class ItemExtensions
{
    public static bool IsSlot(this ItemClass kind) => kind <= ItemClass.shoes;

    public static string DesignId(this ItemClass slot) => $"frag_design_{slot}";

    public static string MaterialId(this ItemClass slot) => $"material_{slot}";

    /// <summary>The rarity without its step: epic for epic_2.</summary>
    public static ItemRarity Family(this ItemRarity rarity) =>
        rarity switch
        {
            ItemRarity.excellent_1 or ItemRarity.excellent_2 => ItemRarity.excellent,
            ItemRarity.epic_1 or ItemRarity.epic_2 or ItemRarity.epic_3 => ItemRarity.epic,
            _ => rarity,
        };

    public static bool IsSRank(this InventoryItem item) => item.data.rank == EquipmentRules.SRank;

    public static bool IsEquippedIn(this InventoryItem item, IEnumerable<InventoryItem> equipped) =>
        equipped.Any(worn => worn.internalId == item.internalId);
}
