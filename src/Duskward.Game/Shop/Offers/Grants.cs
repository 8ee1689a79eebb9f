using Duskward.Game.Storage;

namespace Duskward.Game.Shop;

/// <summary>Turns what the backend granted into rewards to show.</summary>
public static class Grants
{
    /// <summary>The items, without their ranks, and then the currencies.</summary>
    public static List<RewardItemData> Rewards(this IAPValidateResponse grant) =>
        [
            .. grant.grantItems.Rewards(),
            .. grant.grantCurrency.Select(entry => new RewardItemData(entry.Key, entry.Value)),
        ];

    public static List<RewardItemData> Rewards(this List<ShopItemData> items, bool withRank = false) =>
        items.ConvertAll(item => new RewardItemData(
            item.itemId,
            item.quantity,
            item.Rarity(),
            withRank ? item.customData.rank : ""
        ));

    public static ItemRarity Rarity(this ShopItemData item) =>
        item.customData.rarity == "" ? ItemRarity.normal : Utilities.ParseEnum<ItemRarity>(item.customData.rarity);
}
