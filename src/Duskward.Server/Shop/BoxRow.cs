namespace Duskward.Server.Shop;

/// <summary>What a shop box holds. A box without drops of its own uses the small box's rates, which the client shares.</summary>
sealed record BoxRow(string Id, List<BoxRow.Drop>? Drops, List<BoxRow.Guarantee> Guarantees)
{
    public sealed record Drop(ItemRarity Rarity, string Rank, double Rate);

    /// <summary>At least this comes within so many openings. A box lists its guarantees from the least to the best.</summary>
    public sealed record Guarantee(ItemRarity Rarity, string Rank, int Openings)
    {
        public bool IsMetBy(RewardItemData item) => item.rarity >= Rarity && (Rank == "" || item.rank == Rank);
    }
}
