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

    /// <summary>Whether two records stand for one owned item. A record without an id matches nothing.</summary>
    public static bool IsSameAs(this InventoryItem item, InventoryItem other) =>
        !string.IsNullOrEmpty(item.internalId) && item.internalId == other.internalId;

    public static bool IsEquippedIn(this InventoryItem item, IEnumerable<InventoryItem> equipped) =>
        equipped.Any(item.IsSameAs);

    /// <summary>Whether a material has the rarity, and where that matters the kind, that fusing the item asks for.</summary>
    public static bool Accepts(this InventoryItem main, InventoryItem material) =>
        main.data.fusionInfo is { } need
        && material.data.rarity == need.rarityRequire
        && (!need.isSameItem || material.itemId == main.itemId);

    /// <summary>Whether there is enough other equipment to fuse the item. Material stacks do not count.</summary>
    public static bool CanMergeWith(this InventoryItem item, IEnumerable<InventoryItem> others) =>
        item.itemClass.IsSlot()
        && item.data.fusionInfo is { quantityRequire: var needed }
        && others
            .Where(other => other.itemClass == item.itemClass && item.Accepts(other) && !item.IsSameAs(other))
            .Take(needed)
            .Count() == needed;

    /// <summary>A record to show how the item would look at another rarity and level.</summary>
    public static InventoryItem Preview(this InventoryItem item, ItemRarity rarity, int level, string? rank = null) =>
        new()
        {
            itemId = item.itemId,
            itemClass = item.itemClass,
            data = new()
            {
                rarity = rarity,
                level = level,
                rank = rank,
            },
        };
}
