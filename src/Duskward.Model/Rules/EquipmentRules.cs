using Duskward.Model.Records;
using Duskward.Model.Tables;

namespace Duskward.Model.Rules;

/// <summary>The stats, skills, limits and prices of equipment, as client and backend both work them out.</summary>
public sealed class EquipmentRules(DesignerTables tables)
{
    public const string SRank = "s";

    /// <summary>The six classes that can be worn.</summary>
    public static IReadOnlyList<ItemClass> Slots { get; } =
    [.. Enum.GetValues<ItemClass>().Where(kind => kind.IsSlot())];

    static readonly Dictionary<string, ItemClass> SlotsByName = Slots.ToDictionary(slot => slot.ToString());

    public static bool IsSRankId(string itemId) => itemId.Contains("_s", StringComparison.Ordinal);

    public static string RankOf(string itemId) => IsSRankId(itemId) ? SRank : "";

    /// <summary>The slot that an equipment id such as "belt_02" begins with; null for any other id.</summary>
    public static ItemClass? SlotOf(string itemId) =>
        itemId.IndexOf('_') is > 0 and var end && SlotsByName.TryGetValue(itemId[..end], out var slot) ? slot : null;

    public SkinStatData? StatRow(ItemClass slot, bool isSRank) =>
        (isSRank ? tables.SkinStatSettings.DataRankS : tables.SkinStatSettings.Data).Find(row =>
            row.id == slot.ToString()
        );

    /// <summary>The name and the value of the main stat; null when the table lacks the class or the rarity.</summary>
    public (string Effect, int Value)? MainStat(ItemClass slot, bool isSRank, ItemRarity rarity, int level) =>
        StatRow(slot, isSRank) is { } row && row.rarityStat.Find(stat => stat.rarity == rarity.ToString()) is { } stat
            ? (row.effect, stat.baseStat + stat.upStat * (level - 1))
            : null;

    public (string Effect, int Value)? MainStat(InventoryItem item) =>
        MainStat(item.itemClass, item.IsSRank(), item.data.rarity, item.data.level);

    /// <summary>All rarity skills of an item, unlocked or not.</summary>
    public IReadOnlyList<EquipmentSkillRarity> Skills(string itemId) =>
        tables.EquipmentSkillsSettings.Data.Find(row => row.id == itemId)?.skillRarity ?? [];

    public IEnumerable<EquipmentSkillRarity> UnlockedSkills(InventoryItem item) =>
        Skills(item.itemId).Where(skill => item.data.rarity >= skill.rarity);

    public int MaxLevel(ItemRarity rarity) => tables.FusionSettings.Of(rarity)?.maxLevel ?? 0;

    /// <summary>The price of the step from a level to the next; null where there is no such step.</summary>
    public LevelUpItemData? LevelUpCost(int level) => tables.LevelUpItemSettings.Data.Find(row => row.level == level);

    /// <summary>What was paid to bring an item to a level, which is what a level-down gives back.</summary>
    public (int Gold, int Designs) PaidFor(int level)
    {
        var steps = tables.LevelUpItemSettings.Data.TakeWhile(row => row.level < level).ToList();
        return (steps.Sum(row => row.gold), steps.Sum(row => row.fragDesign));
    }

    /// <summary>How many levels a purse pays for on the way to a goal, and what they cost together.</summary>
    public (int Levels, int Gold, int Designs) AffordableLevels(int level, int goal, int gold, int designs)
    {
        var total = (Levels: 0, Gold: 0, Designs: 0);
        while (
            level + total.Levels < goal
            && LevelUpCost(level + total.Levels) is { } cost
            && total.Gold + cost.gold <= gold
            && total.Designs + cost.fragDesign <= designs
        )
            total = (total.Levels + 1, total.Gold + cost.gold, total.Designs + cost.fragDesign);
        return total;
    }

    /// <summary>The materials spent on the steps within a rarity's family, which a downgrade gives back.</summary>
    public int MaterialsIn(ItemRarity rarity) =>
        tables
            .FusionSettings.Data.Where(row => row.rarity >= rarity.Family() && row.rarity < rarity)
            .Sum(row => row.quantityRequire);

    /// <summary>A piece of equipment that nobody owns yet, as it would be received.</summary>
    public InventoryItem NewItem(string itemId, ItemRarity rarity, string rank = "")
    {
        var rule = tables.FusionSettings.Of(rarity);
        return new()
        {
            itemId = itemId,
            itemClass = SlotOf(itemId) ?? default,
            quantity = 1,
            data = new()
            {
                level = 1,
                maxLevel = MaxLevel(rarity),
                rarity = rarity,
                rank = rank,
                fusionInfo = new()
                {
                    quantityRequire = rule?.quantityRequire ?? 2,
                    isSameItem = rule?.raritySame ?? true,
                    rarityRequire = rule?.rarityRequire ?? rarity,
                },
            },
        };
    }

    public bool CanLevelUp(InventoryItem item, int gold, IEnumerable<InventoryItem> inventory) =>
        item.data.level < item.data.maxLevel
        && LevelUpCost(item.data.level) is { } cost
        && gold >= cost.gold
        && inventory.FirstOrDefault(owned => owned.itemId == item.itemClass.DesignId())?.quantity >= cost.fragDesign;
}
