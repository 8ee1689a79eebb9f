namespace Duskward.Game.Battle;

/// <summary>What one lucky chest gave.</summary>
/// <param name="Quantity">The number of rewards rolled. Evolutions always win, so there may be more winners.</param>
/// <param name="Winners">The cells of the ring that won, in the order of <paramref name="Rewards"/>.</param>
public sealed record LuckyDraw(
    int Quantity,
    int Gold,
    List<ItemSpinLuckyTrain> Ring,
    List<int> Winners,
    List<UpgradeItemData> Rewards
);
