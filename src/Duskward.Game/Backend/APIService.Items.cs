/*
 * Sends the requests for equipment, item upgrades, fusion, the bag, the shop and store purchases
 * through the Get and Post helpers of the same class. Methods with a few fixed values build the
 * body themselves; those that take a dictionary pass it on whole, so there the caller owns the key
 * names. Shop, stamina and monthly card each use one path for reading and buying or claiming, told
 * apart by the verb.
 */
using Morvane.Http;

namespace Duskward.Game.Backend;

// Inventory, bag and shop.
public sealed partial class APIService
{
    public Task<HttpResponse<ResponseData<InventoryResponse>>> GetPlayerInventory() =>
        Get<InventoryResponse>(ApiPaths.API_INVENTORY_ENDPOINT);

    public Task<HttpResponse<ResponseData<object>>> SetPlayerEquipment(Dictionary<string, object?> json) =>
        Post<object>(ApiPaths.API_EQUIP_ENDPOINT, json);

    public Task<HttpResponse<ResponseData<object>>> LevelUpItem(Dictionary<string, object?> json) =>
        Post<object>(ApiPaths.API_LEVEL_UP_ITEM_ENDPOINT, json);

    /// <summary>
    /// Needs only the item's id, sent under the key "_id", whereas LevelUpItem leaves the whole
    /// body to its caller.
    /// </summary>
    public Task<HttpResponse<ResponseData<object>>> LevelDownItem(string id) =>
        Post<object>(ApiPaths.API_LEVEL_DOWN_ITEM_ENDPOINT, ("_id", id));

    public Task<HttpResponse<ResponseData<DowngradeItemResponse>>> DowngradeItem(string id) =>
        Post<DowngradeItemResponse>(ApiPaths.API_DOWNGRADE_ITEM_ENDPOINT, ("_id", id));

    /// <summary>
    /// The item to keep its id is sent as "_id", and the material ids go as one list under
    /// "item_require"; an empty list is still sent.
    /// </summary>
    public Task<HttpResponse<ResponseData<FusionResponse>>> FusionItem(string id, IReadOnlyList<string> lsMaterials) =>
        Post<FusionResponse>(ApiPaths.API_FUSION_ENDPOINT, ("_id", id), ("item_require", lsMaterials));

    /// <summary>
    /// With no pairs given, the params overload of Post builds an empty dictionary, so the request
    /// still has a JSON body.
    /// </summary>
    public Task<HttpResponse<ResponseData<FusionAllResponse>>> FusionAll() =>
        Post<FusionAllResponse>(ApiPaths.API_FUSION_ALL_ENDPOINT);

    public Task<HttpResponse<ResponseData<BagData>>> GetBag() => Get<BagData>(ApiPaths.API_GET_BAG);

    public Task<HttpResponse<ResponseData<OpenSpecialBoxResponse>>> OpenBox(Dictionary<string, object?> json)
    {
        // The body is logged before sending, so the line appears even if the request fails;
        // LogMask.Json must stay around it, as the log would otherwise show the raw values.
        Qrb.Log.Info("FerroLog APIService", "OpenBox: " + LogMask.Json(json));
        return Post<OpenSpecialBoxResponse>(ApiPaths.API_OPEN_BOX_IN_BAG, json);
    }

    public Task<HttpResponse<ResponseData<PlayerShopData>>> GetPlayerShop() =>
        Get<PlayerShopData>(ApiPaths.API_GET_SHOP_ENDPOINT);

    public Task<HttpResponse<ResponseData<PurchaseItemResponse>>> PurchaseShopItem(Dictionary<string, object?> json) =>
        Post<PurchaseItemResponse>(ApiPaths.API_GET_SHOP_ENDPOINT, json);

    /// <summary>
    /// Both store validations answer with IAPValidateResponse, so callers can handle the result
    /// alike; only the endpoint and the caller's keys differ.
    /// </summary>
    public Task<HttpResponse<ResponseData<IAPValidateResponse>>> ValidateGooglePlayPurchase(
        Dictionary<string, object?> json
    ) => Post<IAPValidateResponse>(ApiPaths.API_VALIDATE_GGPLAY_ENDPOINT, json);

    public Task<HttpResponse<ResponseData<IAPValidateResponse>>> ValidateIOSPurchase(
        Dictionary<string, object?> json
    ) => Post<IAPValidateResponse>(ApiPaths.API_VALIDATE_IOS_ENDPOINT, json);

    public Task<HttpResponse<ResponseData<DailyDiscountResponse>>> GetDailyDiscount(string type) =>
        Get<DailyDiscountResponse>(ApiPaths.API_DAILY_DISCOUNT_ENDPOINT, "type", type);

    public Task<HttpResponse<ResponseData<StaminaPurchaseData>>> GetStaminaPurchaseData() =>
        Get<StaminaPurchaseData>(ApiPaths.API_PURCHASE_STAMINA);

    public Task<HttpResponse<ResponseData<object>>> PurchaseStamina(Dictionary<string, object?> json) =>
        Post<object>(ApiPaths.API_PURCHASE_STAMINA, json);

    public Task<HttpResponse<ResponseData<MonthlyCardDataResponse>>> GetMonthlyCards() =>
        Get<MonthlyCardDataResponse>(ApiPaths.API_GET_MONTHLY_CARD);

    /// <summary>
    /// The card's id goes out as "item_id", and the POST shares its path with GetMonthlyCards.
    /// </summary>
    public Task<HttpResponse<ResponseData<MonthlyCardClaimReward>>> ClaimMonthlyCard(string cardId) =>
        Post<MonthlyCardClaimReward>(ApiPaths.API_GET_MONTHLY_CARD, ("item_id", cardId));

    public Task<HttpResponse<ResponseData<PiggyBankData>>> GetPiggyBank() =>
        Get<PiggyBankData>(ApiPaths.API_PIGGY_BANK_ENDPOINT);
}
