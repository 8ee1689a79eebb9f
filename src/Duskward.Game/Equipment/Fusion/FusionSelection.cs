/*
 * Holds the state of a merge in the making and answers the grid's questions about it: which items
 * to list, in what order, and how each cell looks. The owner sets Main first and then adds to or
 * removes from Materials directly, so it must keep to the required quantity itself. Stacks of
 * materials are split into single units for the grid.
 */
namespace Duskward.Game.Equipment;

/// <summary>The item to raise and the materials chosen for it, and what follows from them for the grid.</summary>
public sealed class FusionSelection
{
    public InventoryItem? Main { get; private set; }

    /// <summary>In the order in which they were put in.</summary>
    public List<InventoryItem> Materials { get; } = [];

    /// <summary>
    /// False without a main item, since a count never equals null.
    /// </summary>
    public bool IsEnoughMaterials => Materials.Count == Main?.data.fusionInfo?.quantityRequire;

    /// <summary>What an empty slot asks for: the item itself again, or any material of its class.</summary>
    public InventoryItem? GetMaterialsRequire() =>
        Main?.data.fusionInfo is { } need
            ? new()
            {
                itemId = need.isSameItem ? Main.itemId : Main.itemClass.MaterialId(),
                itemClass = Main.itemClass,
                quantity = 1,
                data = new() { rarity = need.rarityRequire },
            }
            : null;

    public InventoryItem? Result => Main?.Preview(Main.data.rarity + 1, Main.data.level, Main.data.rank);

    public static bool CanBeMain(InventoryItem item) =>
        item.data is { rarity: < ItemRarity.legend, fusionInfo: not null };

    /// <summary>
    /// Empties the list in place, so whoever needs the old materials has to copy them beforehand.
    /// </summary>
    public void SetMain(InventoryItem? item)
    {
        Main = item;
        Materials.Clear();
    }

    /// <summary>The grid: the filtered entries with each stack as single units, those that can be used now first.</summary>
    public List<InventoryItem> SortInventoryByFilter(List<InventoryItem> items, FusionFilter filter)
    {
        var slot = (ItemClass)filter;
        // Gear goes ahead of materials here, and as the later sorts are stable, this order still
        // settles ties.
        var entries = items
            .Where(item => item.data.rarity != ItemRarity.legend)
            .Where(item => filter == FusionFilter.All || item.itemClass == slot || item.itemId == slot.MaterialId())
            .OrderBy(IsMaterial)
            .SelectMany(item => IsMaterial(item) ? UnitsOf(item) : [item]);
        // Without a main item, those that can merge lead; whether they can is judged against the
        // whole inventory, not the filtered part. With one, the items it accepts lead, and
        // materials come before gear of equal rarity.
        var sorted = Main is null
            ? entries
                .OrderByDescending(item => item.CanMergeWith(items))
                .ThenByDescending(item => item.data.rarity)
                .ThenBy(item => item.itemClass)
            : entries
                .OrderByDescending(Main.Accepts)
                .ThenByDescending(item => item.data.rarity)
                .ThenByDescending(IsMaterial);
        return
        [
            .. sorted.ThenByDescending(item => item.data.level).ThenBy(item => item.itemId, StringComparer.Ordinal),
        ];
    }

    public FusionCellLook LookOf(InventoryItem item)
    {
        if (Main is null)
            return IsMaterial(item) ? FusionCellLook.Locked : FusionCellLook.Available;
        // Tested before Accepts, so that the main item shows as selected whether or not it would
        // accept itself.
        if (item.IsSameAs(Main))
            return FusionCellLook.Selected;
        if ((item.itemClass != Main.itemClass && !IsMaterial(item)) || !Main.Accepts(item))
            return FusionCellLook.Locked;
        // Tested before the full count, so that chosen items stay selected instead of locked and
        // can be tapped out again. The materialUniqueId tells units of one stack apart.
        if (
            Materials.Exists(chosen =>
                chosen.IsSameAs(item) && chosen.data.materialUniqueId == item.data.materialUniqueId
            )
        )
            return FusionCellLook.Selected;
        return IsEnoughMaterials ? FusionCellLook.Locked : FusionCellLook.Available;
    }

    public static bool IsMaterial(InventoryItem item) => item.itemClass == ItemClass.material;

    /// <summary>
    /// A stack with internalId 17 and quantity 3 yields units marked 17_0, 17_1 and 17_2; quantity
    /// 0 yields none. The units are new objects on each sort, so they must be compared by identity
    /// values and not by reference.
    /// </summary>
    static IEnumerable<InventoryItem> UnitsOf(InventoryItem stack) =>
        Enumerable
            .Range(0, stack.quantity)
            .Select(index => new InventoryItem
            {
                internalId = stack.internalId,
                itemId = stack.itemId,
                itemClass = stack.itemClass,
                quantity = 1,
                data = new() { rarity = stack.data.rarity, materialUniqueId = $"{stack.internalId}_{index}" },
            });
}
