/*
 * Sorts equipment by a chain of keys that the filter picks, with the item id as the last key.
 */
namespace Duskward.Game.Equipment;

/// <summary>Puts equipment in the order that the player chose. Equal items keep their order.</summary>
public static class InventorySort
{
    public static List<InventoryItem> SortedBy(this IEnumerable<InventoryItem> items, InventoryFilter filter)
    {
        // Later keys only decide ties: under By_Level a level 9 item comes before a level 5 one,
        // whatever their rarity.
        var sorted = filter switch
        {
            InventoryFilter.By_Quality => items
                .OrderByDescending(item => item.data.rarity)
                .ThenBy(item => item.itemClass)
                .ThenByDescending(item => item.data.level)
                .ThenByDescending(item => item.IsSRank()),
            InventoryFilter.By_Slot => items
                .OrderBy(item => item.itemClass)
                .ThenByDescending(item => item.data.level)
                .ThenByDescending(item => item.data.rarity),
            _ => items
                .OrderByDescending(item => item.data.level)
                .ThenByDescending(item => item.data.rarity)
                .ThenBy(item => item.itemClass),
        };
        // LINQ sorts only when read, so the spread does the work here, into a new list.
        return [.. sorted.ThenBy(item => item.itemId, StringComparer.Ordinal)];
    }
}
