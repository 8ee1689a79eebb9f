/*
 * Turns the two JSON drop tables into lists of weighted entries and looks them up by id. Convert
 * builds the tables; GetDropRate then serves a stored one, and GetDropRateTrial derives a new one
 * from it without changing the stored entries. In the weighted lists built here, the entry with
 * count 0 stands for no drop and comes first.
 */
namespace Duskward.Model.Battle;

/// <summary>The drop tables of the monsters and of the wooden chest.</summary>
public sealed class DropRateData
{
    public const string ChestDropId = "chest_drop";

    /// <summary>What the chest rows stand for, by position, after the first: nothing.</summary>
    static readonly ItemPref[] ChestItems =
    [
        ItemPref.Gold,
        ItemPref.Gold_2,
        ItemPref.Gold_3,
        ItemPref.Meat,
        ItemPref.Magnet,
        ItemPref.Bomb,
    ];

    /// <summary>
    /// Needs at least one table, as GetDropRate falls back to the first for an unknown id.
    /// </summary>
    public List<DropRate> LsDrop { get; init; } = [];
    public DropRate ChestDrop { get; init; } = new() { id = ChestDropId };
    public int Gold_1 { get; init; }
    public int Gold_2 { get; init; }
    public int Gold_3 { get; init; }

    public static DropRateData Convert(string json, string chestJson)
    {
        // Rows are read by position: rows 1 to 3 also give the gold amounts, and ConvertChest
        // needs at least seven rows in all.
        var chest = JsonRows.Parse<ChestDropRaw>(chestJson);
        return new DropRateData
        {
            LsDrop = JsonRows.Parse<DropRateRaw>(json).ConvertAll(ToTable),
            ChestDrop = ConvertChest(chest),
            Gold_1 = chest[1].quantity,
            Gold_2 = chest[2].quantity,
            Gold_3 = chest[3].quantity,
        };
    }

    /// <summary>The table with that id, or the first monster table.</summary>
    public DropRate GetDropRate(string id) =>
        id == ChestDrop.id ? ChestDrop : LsDrop.Find(table => table.id == id) ?? LsDrop[0];

    /// <summary>A copy whose weights move by a percentage. What they lose, and all gold, goes to "nothing".</summary>
    public DropRate GetDropRateTrial(string id, float trial)
    {
        var source = GetDropRate(id);
        // A table without such an entry gets one of weight 0.
        var nothing = source.LsDropItem.Find(entry => entry.numberItem == 0) ?? new DropItem(ItemPref.SmallExp, 0);
        var entries = new List<DropItem>();
        var goldWeight = 0;
        var lostWeight = 0f;
        foreach (var entry in source.LsDropItem.Where(entry => !ReferenceEquals(entry, nothing)))
        {
            if (entry.TypeItem is ItemPref.Gold or ItemPref.Gold_2 or ItemPref.Gold_3)
            {
                goldWeight += entry.Rate;
                continue;
            }
            // With a trial of -50, a weight of 30 drops to 15 and lostWeight gains 15; a positive
            // trial raises the weight and takes from "nothing" instead. The casts cut fractions
            // off towards zero.
            var change = entry.Rate * trial / 100;
            entries.Add(entry with { Rate = entry.Rate + (int)change });
            lostWeight -= change;
        }
        // With "nothing" at 40, gold at 10 and 15 lost, this gives 65, so 40 + 30 + 10 and 65 + 15
        // both total 80.
        entries.Insert(0, nothing with { Rate = nothing.Rate + goldWeight + (int)lostWeight });
        // The id keeps its default, and the list of sure drops is shared with the source, not
        // copied.
        return new DropRate { LsDropItem = entries, LsSureDropItem = source.LsSureDropItem };
    }

    static DropRate ConvertChest(List<ChestDropRaw> rows) =>
        new()
        {
            id = ChestDropId,
            LsDropItem =
            [
                new(ItemPref.SmallExp, 0, rows[0].Weight),
                .. ChestItems.Select((item, i) => new DropItem(item, 1, rows[i + 1].Weight)),
            ],
        };

    /// <summary>
    /// Weighted entries take their weight from a column and drop one item; sure entries take their
    /// count from a column, where 0 means nothing.
    /// </summary>
    static DropRate ToTable(DropRateRaw row) =>
        new()
        {
            id = row.id,
            LsDropItem =
            [
                new(ItemPref.SmallExp, 0, row.none),
                new(ItemPref.SmallExp, 1, row.exp_green_big),
                new(ItemPref.MediumExp, 1, row.exp_blue),
                new(ItemPref.BigExp, 1, row.exp_yellow),
                new(ItemPref.HugeExp, 1, row.exp_red),
            ],
            LsSureDropItem =
            [
                new(ItemPref.SpecialChest, row.chest_lucky, row.none),
                new(ItemPref.Magnet, row.magnet, row.none),
                new(ItemPref.Meat, row.restoration, row.none),
                new(ItemPref.Frag, row.design_random, row.none),
                new(ItemPref.ChestSilver, row.chest_silver, row.none),
            ],
        };

    sealed record DropRateRaw(
        string id,
        int none,
        int exp_green_big,
        int exp_blue,
        int exp_yellow,
        int exp_red,
        int chest_lucky,
        int magnet,
        int restoration,
        int design_random,
        int chest_silver
    );

    sealed record ChestDropRaw(int quantity, float rate)
    {
        /// <summary>
        /// Makes a whole weight from a fractional rate: 12.5 becomes 1250.
        /// </summary>
        public int Weight => (int)(rate * 100);
    }
}
