/*
 * Loads the shop, its stamina, discount, monthly card and piggy bank offers, and sends the
 * purchases. Loads of the shop, stamina offers, monthly cards and piggy bank also store what
 * arrived, each leaving an earlier copy usable after a failure. Purchases and claims store
 * nothing, so the caller applies their result.
 */
using Duskward.Game.App;
using Duskward.Game.Storage;

namespace Duskward.Game.Player;

// The shop and its offers. Store purchases are validated by the store service itself.
public sealed partial class PlayerService
{
    public async Task<bool> GetPlayerShop()
    {
        if (await Data(Api.GetPlayerShop(), Failure.Loud) is not { } shop)
            return false;
        Local.PlayerShopData = shop;
        return true;
    }

    /// <summary>What the purchase granted; the caller credits it and refreshes the shop.</summary>
    public Task<List<ShopItemData>?> OnPurchaseShopItem(string itemId, string shop, ShopItemPriceData? price)
    {
        var body = new Dictionary<string, object?> { ["item_id"] = itemId, ["from_shop"] = shop };
        // Without a price the key is left out of the body altogether, rather than sent as null.
        if (price != null)
            body["item_price"] = price;
        return Data(Api.PurchaseShopItem(body), data => data.items, Failure.Loud);
    }

    public async Task<bool> GetStaminaPurchaseData()
    {
        var offers = await Data(Api.GetStaminaPurchaseData(), Failure.Loud);
        // Prefers the new offers, then the saved ones, then those in memory; only the first makes
        // the method return true.
        Local.StaminaPurchaseData =
            offers
            ?? game.GetLocalDataByKey<StaminaPurchaseData>(SaveTag.StaminaPurchaseData)
            ?? Local.StaminaPurchaseData;
        return offers != null;
    }

    public Task<bool> PurchaseStamina(bool isAds) =>
        Done(Api.PurchaseStamina(new() { ["purchase_type"] = isAds ? "watch_ads" : "purchase" }), Failure.Loud);

    public Task<DailyDiscountResponse?> GetDailyDiscount(string pack) => Data(Api.GetDailyDiscount(pack), Failure.Loud);

    /// <summary>
    /// The operation name is given by hand, so the log says GetMonthlyCard, without the method's
    /// final letter.
    /// </summary>
    public async Task<MonthlyCardDataResponse?> GetMonthlyCards() =>
        Keep(MonthlyCard.DATA_KEY, await Data(Api.GetMonthlyCards(), Failure.Loud, "GetMonthlyCard"));

    public Task<MonthlyCardClaimReward?> ClaimMonthlyCard(string cardId) =>
        Data(Api.ClaimMonthlyCard(cardId), Failure.Loud);

    /// <summary>
    /// The assignment yields the new value, so the caller receives the same object that AdminData
    /// now holds. After a failure the result is null and the previous bank stays.
    /// </summary>
    public async Task<PiggyBankData?> GetPiggyBank() =>
        await Data(Api.GetPiggyBank(), Failure.Loud) is { } bank ? game.AdminData.piggyBankData = bank : null;

    /// <summary>Stores a record that arrived; after a failure the previous copy stays.</summary>
    T? Keep<T>(string key, T? record)
        where T : class
    {
        // The record is returned even when it is null, so a caller can wrap a load in this call
        // and still see that it failed.
        if (record != null)
            prefs.SetCustomData(key, record);
        return record;
    }
}
