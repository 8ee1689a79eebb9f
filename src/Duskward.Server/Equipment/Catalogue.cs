/*
 * Sorts item ids into classes by looking them up in fixed lists, and turns random rewards into
 * concrete ones. ClassOf is the base: it tries slots, designs, materials and choice boxes in turn
 * and calls whatever is left a currency, so Exists has to check that last case again. Decide
 * replaces a random design or random box with drawn items through Luck, and passes other rewards
 * on unchanged, choice boxes among them.
 */
namespace Duskward.Server.Equipment;

/// <summary>What an item id stands for, and what the random ones turn into.</summary>
static class Catalogue
{
    /// <summary>Boxes that stay in the bag until the player chooses what they hold.</summary>
    public static readonly Dictionary<string, (ItemRarity Rarity, string Rank)> ChoiceBoxes = new()
    {
        ["box_choose_epic"] = (ItemRarity.epic, ""),
        ["box_choose_s_excellent"] = (ItemRarity.excellent, EquipmentRules.SRank),
    };

    /// <summary>Boxes that turn into a random piece of equipment when they are granted.</summary>
    static readonly Dictionary<string, (ItemRarity Rarity, string Rank)> RandomBoxes = new()
    {
        [ItemIds.RandomItem] = (ItemRarity.normal, ""),
        ["box_normal"] = (ItemRarity.normal, ""),
        ["box_good"] = (ItemRarity.good, ""),
        ["box_better"] = (ItemRarity.better, ""),
        ["box_excellent"] = (ItemRarity.excellent, ""),
        ["box_excellent_s"] = (ItemRarity.excellent, EquipmentRules.SRank),
    };

    /// <summary>
    /// Needed by Exists, because ClassOf also answers currency for an id it does not know. A new
    /// currency has to be listed here to count as existing.
    /// </summary>
    static readonly string[] Currencies =
    [
        ItemIds.Gem,
        ItemIds.Gold,
        ItemIds.Dna,
        ItemIds.SilverKey,
        ItemIds.GoldKey,
        ItemIds.SBoxKey,
        ItemIds.RevivalCoin,
        ItemIds.Stamina,
        ItemIds.Exp,
        ItemIds.Star,
        ItemIds.Ticket,
        ItemIds.EventCurrency,
        ItemIds.RandomDesign,
    ];

    public static string[] Designs { get; } = [.. EquipmentRules.Slots.Select(slot => slot.DesignId())];

    static string[] Materials { get; } = [.. EquipmentRules.Slots.Select(slot => slot.MaterialId())];

    /// <summary>
    /// Random boxes have no class of their own and come out as currency too.
    /// </summary>
    public static ItemClass ClassOf(string itemId) =>
        EquipmentRules.SlotOf(itemId)
        ?? (
            Designs.Contains(itemId) ? ItemClass.design
            : Materials.Contains(itemId) ? ItemClass.material
            : ChoiceBoxes.ContainsKey(itemId) ? ItemClass.box
            : ItemClass.currency
        );

    /// <summary>
    /// Equipment needs a row in the settings table. Designs, materials and choice boxes pass at
    /// once, since ClassOf has already matched their exact ids.
    /// </summary>
    public static bool Exists(ServerTables tables, string itemId) =>
        ClassOf(itemId) switch
        {
            ItemClass.currency => Currencies.Contains(itemId) || RandomBoxes.ContainsKey(itemId),
            var kind => !kind.IsSlot() || tables.EquipmentSkillsSettings.Data.Any(row => row.id == itemId),
        };

    public static string RankOfBox(string itemId) =>
        ChoiceBoxes.TryGetValue(itemId, out var box) || RandomBoxes.TryGetValue(itemId, out box) ? box.Rank : "";

    /// <summary>The ids of all equipment of a rank.</summary>
    public static List<string> Equipment(ServerTables tables, string rank) =>
        [.. tables.EquipmentSkillsSettings.Data.Select(row => row.id).Where(id => EquipmentRules.RankOf(id) == rank)];

    /// <summary>
    /// An empty rank does not mean any rank: it draws only from ids whose own rank is empty. A rank
    /// without equipment makes the pick throw.
    /// </summary>
    public static RewardItemData RandomEquipment(
        ServerTables tables,
        Random random,
        ItemRarity rarity,
        string rank = ""
    ) => new(random.Pick(Equipment(tables, rank)), 1, rarity, rank);

    /// <summary>The real items that a reward comes to.</summary>
    public static IEnumerable<RewardItemData> Decide(ServerTables tables, Func<Random> luck, RewardItemData reward)
    {
        // A quantity of 3 becomes three rewards of one, each with its own draw, so repeats can
        // occur. The query is lazy: going through the result twice would draw twice.
        if (reward.itemId == ItemIds.RandomDesign)
            return Enumerable.Range(0, reward.quantity).Select(_ => new RewardItemData(luck().Pick(Designs), 1));
        if (RandomBoxes.TryGetValue(reward.itemId, out var box))
            return Enumerable
                .Range(0, reward.quantity)
                .Select(_ => RandomEquipment(tables, luck(), box.Rarity, box.Rank));
        return [reward];
    }
}
