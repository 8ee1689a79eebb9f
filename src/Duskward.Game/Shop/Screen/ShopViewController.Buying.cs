/*
 * Routes a chosen offer from a cell's click to its payment. OnBuyItemClick and OnBuyBoxClick
 * choose between a direct purchase, a confirmation popup and a video; ProcessBuyItem then
 * separates real money from the backend's own prices. Backend purchases and video claims end in
 * one of three ways: null for a failure, an empty list when only the reply was lost, or the
 * granted items, which go to OnBuySuccess.
 */
using Duskward.Game.App;
using Duskward.Game.Services;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

// Which road a chosen offer takes: a confirmation, the backend, the store or a video.
public sealed partial class ShopViewController
{
    [Inject]
    readonly Trackers _trackers = null!;

    [Inject]
    readonly SceneManager _scenes = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    [Inject]
    readonly OfferFlow _offers = null!;

    [Inject]
    readonly Wallet _wallet = null!;

    /// <summary>
    /// Free claims come first and need no confirmation, and neither do the gem and chapter sections
    /// once no video claim is left. Other offers without claims are confirmed first. A daily gem
    /// offer with claimFree 0 and claimByAds 2, for example, plays the gem video.
    /// </summary>
    void OnBuyItemClick(PurchasePackData pack)
    {
        var item = pack.item;
        var isStoreSection = pack.shop is ShopType.ShopGem or ShopType.ShopChapter;
        if (item.claimFree > 0 || isStoreSection && item.claimByAds <= 0)
            ProcessBuyItem(pack);
        else if (item.claimByAds <= 0)
            AskToConfirm(pack);
        else if (isStoreSection || item.itemId == ItemIds.Gem)
            OnWatchAds(CustomPlacement.GEM_FREE, pack).Forget();
        else if (item.IsGoldPack())
            OnWatchAds(CustomPlacement.GOLD_FREE, pack).Forget();
    }

    /// <summary>
    /// A box that is not claimed by video is charged at once, without a confirmation popup.
    /// </summary>
    void OnBuyBoxClick(PurchasePackData pack, bool isWatchAds)
    {
        if (!isWatchAds)
            OnBuyNormalItem(pack, isPaid: true).Forget();
        else if (pack.item.itemId == ShopItems.BigBox)
            OnWatchAds(CustomPlacement.BIG_BOX_FREE, pack).Forget();
        else if (pack.item.itemId == ShopItems.SmallBox)
            OnWatchAds(CustomPlacement.SMALL_BOX_FREE, pack).Forget();
    }

    void AskToConfirm(PurchasePackData pack)
    {
        if (pack.item.IsEquipment())
            ShowBuyInventoryItemPopup(pack);
        else
            ShowBuyNormalItemPopup(pack);
    }

    void ShowBuyNormalItemPopup(PurchasePackData pack) =>
        _scenes.Open<BuyItemPopup>(popup => popup.SetData(pack, ProcessBuyItem));

    void ShowBuyInventoryItemPopup(PurchasePackData pack)
    {
        // The offer holds only an id, a rarity and a rank, so an item is made from the equipment
        // settings for the popup to describe.
        var preview = _game.GameSettings.Equipment.NewItem(
            pack.item.itemId,
            pack.item.Rarity(),
            pack.item.customData.rank
        );
        _scenes.Open<BuyInventoryItemPopup>(popup =>
        {
            // The inherited SetData describes the item; SetBuyData below adds the price and the
            // purchase callback.
            popup.SetData(preview, false, null);
            popup.SetBuyData(pack, ProcessBuyItem);
        });
    }

    /// <summary>
    /// Also serves as the callback of both confirmation popups. An offer without a price goes to
    /// the backend.
    /// </summary>
    void ProcessBuyItem(PurchasePackData pack) =>
        (
            pack.price?.currency == ItemIds.RealMoney
                ? OnBuyIAP(pack)
                : OnBuyNormalItem(pack, isPaid: pack.item.claimFree <= 0)
        ).Forget();

    async Task OnBuyNormalItem(PurchasePackData pack, bool isPaid)
    {
        // Null for a free claim even if the offer lists a price, so that nothing is charged
        // locally; the request below still carries the listed price.
        var price = isPaid ? pack.price : null;
        // Tells a lost reply from a failed purchase: a free claim must have lowered the claims
        // left, a paid one the balance of its currency.
        var wasPaid = price is null
            ? RequestFlow.FewerLeft(_services.PlayerService.GetPlayerShop, () => ClaimsLeft(pack.item.itemId))
            : RequestFlow.FewerLeft(_services.PlayerService.GetPlayerInventory, () => _wallet.Balance(price));
        var items = await _requests.Run(
            this,
            OfferFlow.Quietly,
            () => _services.PlayerService.OnPurchaseShopItem(pack.item.itemId, pack.shop, pack.price),
            _requests.ClaimedAfterAll<ShopItemData>(wasPaid)
        );
        if (items == null)
            RefreshAfterFailure();
        else if (items is [])
            OnPaidWithoutReply(pack, price);
        else
        {
            if (price is not null)
            {
                // The reply brings items but no new balance, so the price is taken off here.
                // OnPaidWithoutReply does not do this, because its balances were already reloaded.
                _wallet.Charge(price);
                CheckBagNoti(price.currency, pack.quantity);
            }
            await OnBuySuccess(pack, items);
        }
    }

    async Task OnWatchAds(string placementName, PurchasePackData pack)
    {
        if (await _offers.WatchVideo(placementName) is not { } watched)
            return;
        // A video costs no currency, so the claims left are the only count that can show that it
        // was used.
        var wasPaid = RequestFlow.FewerLeft(_services.PlayerService.GetPlayerShop, () => ClaimsLeft(pack.item.itemId));
        if (await _offers.ClaimVideo(this, watched, wasPaid) is not { } items)
            RefreshAfterFailure();
        else if (items is [])
            OnPaidWithoutReply(pack, price: null);
        else
        {
            _trackers.TrackingClaimRewardAttribution(true);
            await OnBuySuccess(pack, items);
        }
    }

    /// <summary>
    /// Only the reply was lost, and the reloads that told so have brought the balances that the backend charged and
    /// granted.
    /// </summary>
    void OnPaidWithoutReply(PurchasePackData pack, ShopItemPriceData? price)
    {
        _sound.PlaySound(AudioList.purchase_success);
        if (price is not null)
            CheckBagNoti(price.currency, pack.quantity);
        RefreshShopData();
    }

    /// <summary>How many more times the shop record lets an offer be claimed for free or for a video.</summary>
    int ClaimsLeft(string itemId)
    {
        // An offer with claimFree 1, claimByAds 2 and no purchase counts 1 + 2 + 1 = 4, and 3
        // after the free claim. The purchase flag lets an offer without claims drop from 1 to 0 as
        // well. An id found in several sections is summed over them, and an unknown one gives 0.
        var shop = _game.LocalData.PlayerShopData;
        return new[] { shop.DailyShop.items, shop.BoxShop.items, shop.GoldShop.items, shop.SBoxShop.items }
            .SelectMany(items => items)
            .Where(item => item.itemId == itemId)
            .Sum(item => item.claimFree + item.claimByAds + (item.isPurchased ? 0 : 1));
    }

    // The offer may have changed, or only the reply was lost and the balances have.
    void RefreshAfterFailure()
    {
        // No reload while a request of this screen is still running, or when there is no network
        // to load from.
        if (!_requests.IsBusy(this) && _platform.IsNetworkReachable)
            RefreshShopData();
    }

    async Task OnBuyIAP(PurchasePackData pack)
    {
        // A null grant means that nothing was bought, and the shop stays as it is.
        if (await _offers.BuyFromStore(this, pack.item.itemId) is { } grant)
            await OnBuyIAPSuccess(pack, grant);
    }

    async Task OnBuyIAPSuccess(PurchasePackData pack, IAPValidateResponse grant)
    {
        // The popup shows the list that Celebrate returns after crediting, not what the offer
        // listed.
        var received = Celebrate(grant.Rewards());
        if (pack.shop is ShopType.ShopChapter or ShopType.ShopGem)
            await ShowRewardPopup(received);
    }
}
