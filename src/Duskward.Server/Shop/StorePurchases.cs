using Duskward.Model.Store;

namespace Duskward.Server.Shop;

/// <summary>Checks the store's receipts and delivers each purchase once.</summary>
public static class StorePurchases
{
    internal const string Count = "store_purchases";
    internal const string CentsSpent = "store_cents";

    /// <summary>Each seller gives null for a product that is not its own, and refuses one that is not on sale.</summary>
    static readonly Func<PlayerAccount, string, Bundle?>[] Sellers =
    [
        Storefront.Sell,
        DiscountPacks.Sell,
        MonthlyCards.Sell,
        PiggyBank.Sell,
        Advancement.Sell,
        BattlePass.Sell,
        EventPacks.Sell,
    ];

    internal static void Map(Routes routes, string dataFolder, Action<string> log)
    {
        routes.Post(
            ApiPaths.API_VALIDATE_GGPLAY_ENDPOINT,
            (account, body, database) => Validate(account, body, database, StoreKey.Open(dataFolder, log))
        );
        routes.Post(
            ApiPaths.API_VALIDATE_IOS_ENDPOINT,
            object (_, _) => throw new Refusal("That store's receipts cannot be checked here.")
        );
    }

    /// <summary>Gives the player a product of the store, as if it had been paid for.</summary>
    public static List<RewardItemData> Deliver(PlayerAccount account, string productId)
    {
        var product = Known(account.Tables.StoreProducts.FirstOrDefault(product => product.id == productId), "product");
        var goods = Known(
            Sellers.Select(sell => sell(account, productId)).FirstOrDefault(goods => goods != null),
            "product"
        );
        account.Lifetime.Add(Count);
        account.Lifetime.Add(CentsSpent, (int)(product.price * 100));
        return account.Grant(goods);
    }

    static IAPValidateResponse Validate(PlayerAccount account, Fields body, Database database, StoreKey key)
    {
        Require(key.Verifies(body.Text("receipt"), body.Text("signature")), "The receipt's signature is wrong.");
        var receipt = Fields.Parse(body.Text("receipt"));
        var (productId, deliveries) = (receipt.Text("productId"), account.State.LastDeliveries);
        // The store delivers a purchase again until the client has heard "success" for it. A repeat is only answered.
        if (database.TryRedeem(account.Id, receipt.Text("purchaseToken")))
            deliveries[productId] = Deliver(account, productId)
                .ConvertAll(reward => new DeliveredItem(reward.itemId, reward.quantity, reward.rarity, reward.rank));

        var granted = deliveries
            .GetValueOrDefault(productId, [])
            .Select(item => new RewardItemData(item.ItemId, item.Quantity, item.Rarity, item.Rank))
            .ToLookup(reward => reward.itemId is ItemIds.Gem or ItemIds.Gold);
        return new()
        {
            grantCurrency = granted[true].ToDictionary(reward => reward.itemId, reward => reward.quantity),
            grantItems = granted[false].AsShopItems(),
        };
    }
}
