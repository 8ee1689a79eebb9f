namespace Duskward.Server.Shop;

/// <summary>A monthly card. The client knows the super card by its name.</summary>
/// <param name="Stacks">The gems of days without a claim wait for the next one.</param>
sealed record MonthlyCardRow(
    string Id,
    string Name,
    int Days,
    int Gems,
    int DailyGems,
    bool Stacks,
    Dictionary<string, object?> Benefits
);
