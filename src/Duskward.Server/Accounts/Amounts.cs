namespace Duskward.Server.Accounts;

/// <summary>Arithmetic on balances and lists of rewards.</summary>
static class Amounts
{
    /// <summary>Far enough below the largest integer for the client to add a reward of its own.</summary>
    public const int Most = 999_999_999;

    public static int Sum(int a, int b) => (int)Math.Min((long)a + b, Most);

    /// <summary>One entry for each item and rarity, since the client credits only the first entry of an id.</summary>
    public static List<RewardItemData> Merged(this IEnumerable<RewardItemData> rewards) =>
        [
            .. rewards
                .Where(reward => reward.quantity > 0)
                .GroupBy(reward => (reward.itemId, reward.rarity, reward.rank))
                .Select(same => new RewardItemData(
                    same.Key.itemId,
                    same.Sum(reward => reward.quantity),
                    same.Key.rarity,
                    same.Key.rank
                )),
        ];

    /// <summary>Rewards in the form that the shop's replies use.</summary>
    public static List<ShopItemData> AsShopItems(this IEnumerable<RewardItemData> rewards) =>
        [.. rewards.Select(AsShopItem)];

    /// <summary>A currency has no class here: the shop takes any class but "design" for equipment.</summary>
    public static ShopItemData AsShopItem(this RewardItemData reward) =>
        new()
        {
            itemId = reward.itemId,
            displayName = reward.itemId,
            itemClass = Catalogue.ClassOf(reward.itemId) is var kind and not ItemClass.currency ? kind.ToString() : "",
            quantity = reward.quantity,
            customData = new()
            {
                rarity = reward.rarity.ToString(),
                rank = reward.rank,
                amount = reward.quantity,
            },
        };
}
