namespace Duskward.Server.Shop;

/// <summary>One size of piggy bank; buying it brings out the next.</summary>
sealed record PiggyBankRow(string Id, int Lowest, int Highest, int GemsPerBoss, int Days);
