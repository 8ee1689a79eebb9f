namespace Duskward.Server.Shop;

/// <summary>A pack that can be had once a day, week or month: from the store or, when it names a placement, for a video.</summary>
/// <param name="Frame">The rarity that its card is drawn in.</param>
/// <param name="Bonus">The extra value that its tag shows, in percent.</param>
sealed record DiscountPackRow(string Id, Period Period, string? Placement, ItemRarity Frame, int Bonus, Bundle Rewards);
