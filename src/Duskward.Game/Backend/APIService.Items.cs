using Morvane.Http;

namespace Duskward.Game.Backend;

// Inventory, bag and shop.
public sealed partial class APIService
{
    public Task<HttpResponse<ResponseData<InventoryResponse>>> GetPlayerInventory() =>
        Get<InventoryResponse>(ApiPaths.Inventory);

    public Task<HttpResponse<ResponseData<object>>> SetPlayerEquipment(Dictionary<string, object?> json) =>
        Post<object>(ApiPaths.Equip, json);

    public Task<HttpResponse<ResponseData<object>>> LevelUpItem(Dictionary<string, object?> json) =>
        Post<object>(ApiPaths.LevelUp, json);

    public Task<HttpResponse<ResponseData<object>>> LevelDownItem(string id) =>
        Post<object>(ApiPaths.LevelDown, ("_id", id));

    public Task<HttpResponse<ResponseData<DowngradeItemResponse>>> DowngradeItem(string id) =>
        Post<DowngradeItemResponse>(ApiPaths.Downgrade, ("_id", id));

    public Task<HttpResponse<ResponseData<FusionResponse>>> FusionItem(string id, IReadOnlyList<string> lsMaterials) =>
        Post<FusionResponse>(ApiPaths.Fusion, ("_id", id), ("item_require", lsMaterials));

    public Task<HttpResponse<ResponseData<FusionAllResponse>>> FusionAll() =>
        Post<FusionAllResponse>(ApiPaths.FusionAll);

    public Task<HttpResponse<ResponseData<BagData>>> GetBag() => Get<BagData>(ApiPaths.Bag);

    public Task<HttpResponse<ResponseData<OpenSpecialBoxResponse>>> OpenBox(Dictionary<string, object?> json) =>
        Post<OpenSpecialBoxResponse>(ApiPaths.OpenBox, json);

    public Task<HttpResponse<ResponseData<PlayerShopData>>> GetPlayerShop() => Get<PlayerShopData>(ApiPaths.Shop);

    public Task<HttpResponse<ResponseData<PurchaseItemResponse>>> PurchaseShopItem(Dictionary<string, object?> json) =>
        Post<PurchaseItemResponse>(ApiPaths.Shop, json);

    public Task<HttpResponse<ResponseData<IAPValidateResponse>>> ValidateGooglePlayPurchase(
        Dictionary<string, object?> json
    ) => Post<IAPValidateResponse>(ApiPaths.ValidateGooglePlay, json);

    public Task<HttpResponse<ResponseData<IAPValidateResponse>>> ValidateIOSPurchase(
        Dictionary<string, object?> json
    ) => Post<IAPValidateResponse>(ApiPaths.ValidateIos, json);

    public Task<HttpResponse<ResponseData<DailyDiscountResponse>>> GetDailyDiscount(string type) =>
        Get<DailyDiscountResponse>(ApiPaths.DailyDiscount, "type", type);

    public Task<HttpResponse<ResponseData<StaminaPurchaseData>>> GetStaminaPurchaseData() =>
        Get<StaminaPurchaseData>(ApiPaths.Stamina);

    public Task<HttpResponse<ResponseData<object>>> PurchaseStamina(Dictionary<string, object?> json) =>
        Post<object>(ApiPaths.Stamina, json);

    public Task<HttpResponse<ResponseData<MonthlyCardDataResponse>>> GetMonthlyCards() =>
        Get<MonthlyCardDataResponse>(ApiPaths.MonthlyCard);

    public Task<HttpResponse<ResponseData<MonthlyCardClaimReward>>> ClaimMonthlyCard(string cardId) =>
        Post<MonthlyCardClaimReward>(ApiPaths.MonthlyCard, ("item_id", cardId));

    public Task<HttpResponse<ResponseData<PiggyBankData>>> GetPiggyBank() => Get<PiggyBankData>(ApiPaths.PiggyBank);
}
