/*
 * Offers the same good, stamina, in two ways that share one snapshot, _data, taken from the local
 * data. SetData draws that snapshot at creation and again once RenewOffers has reloaded the
 * counts. A tap passes CanAsk, then runs its request; both ways end in OnBuySuccess, which credits
 * the rewards, hides the popup and plays the effect. Only the gem way also charges the wallet,
 * after the sale has succeeded.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>Sells energy for gems or for a rewarded video.</summary>
public sealed partial class BuyEnergyPopup : BasePopup
{
    [Inject]
    readonly IPlatform _platform = null!;

    [Inject]
    readonly GameManager _game = null!;

    [Inject]
    readonly ServiceManager _services = null!;

    [Inject]
    readonly SceneManager _scenes = null!;

    [Inject]
    readonly FxCurrency _fxCurrency = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    [Inject]
    readonly OfferFlow _offers = null!;

    [Inject]
    readonly Wallet _wallet = null!;

    [Inject]
    readonly RewardCredit _credit = null!;

    StaminaPurchaseData _data = new();

    PlayerService Service => _services.PlayerService;

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnBuyByGem.OnClick(BtnBuyByGem_OnClicked);
        _btnWatchAds.OnClick(BtnWatchAds_OnClicked);
        SetData();
    }

    protected override void OnFirstFrame()
    {
        _game.LogScreenEvent(TrackingEventName.BUY_ENERGY_SCREEN_EVENT);
        RenewOffers().Forget();
    }

    // The day may have turned since the counts were loaded.
    async Task RenewOffers()
    {
        // The checks after the await matter: the popup may be gone by then, and a redraw during a
        // request could switch the buy button back on.
        if (_platform.IsNetworkReachable && await Service.GetStaminaPurchaseData() && Exists && !_requests.IsBusy(this))
            SetData();
    }

    void SetData()
    {
        _data = _game.LocalData.StaminaPurchaseData;
        // With nothing to sell, the labels and buttons stay as they were, and CanAsk answers a tap
        // with a notice.
        if (!HasOffers)
            return;
        _txtBuyGemPrice.Text = $"{_data.purchaseData.price.quantity}";
        ShowOffer(_data.purchaseData, _txtBuyGemQuantity, _txtBuyGemRemainChange);
        ShowOffer(_data.watchAdsData, _txtWatchAdsQuantity, _txtWatchAdsRemainChange);
        _btnBuyByGem.Interactable = _data.purchaseData.purchaseTimes > 0;
        // Video readiness is read only here, so the button doesn't follow later changes until
        // SetData runs again.
        _btnWatchAds.Interactable = _data.watchAdsData.purchaseTimes > 0 && _offers.IsVideoReady;
    }

    /// <summary>
    /// One filled offer is enough: 0 stamina for gems and 15 for a video still counts as having
    /// offers.
    /// </summary>
    bool HasOffers => _data.purchaseData.stamina.quantity > 0 || _data.watchAdsData.stamina.quantity > 0;

    void ShowOffer(StaminaPurchaseInfo offer, Label quantity, Label remaining)
    {
        quantity.Text = Localizer.SpacedCountBadge(offer.stamina.quantity);
        remaining.Text = Localizer.GetLocalize("remain_stamina_purchase", offer.purchaseTimes);
    }

    bool CanAsk()
    {
        if (!HasOffers)
            _scenes.ShowNotice(OfferFlow.BuyFailed, this);
        return HasOffers && !_requests.IsBusy(this) && _requests.CheckOnline(this);
    }

    async Task BtnBuyByGem_OnClicked()
    {
        // Taken once at the tap, so that the request, the charge and the stamina granted all refer
        // to the same offer.
        var offer = _data.purchaseData;
        var price = new ShopItemPriceData { currency = offer.price.id, price = offer.price.quantity };
        if (CanAsk() && _wallet.CheckAffordable(price, this, () => Hide()))
            await OnBuyStamina(offer, price);
    }

    async Task OnBuyStamina(StaminaPurchaseInfo offer, ShopItemPriceData price)
    {
        // Off while the request runs, and on again only if it fails; after a sale the popup hides
        // anyway.
        _btnBuyByGem.Interactable = false;
        var bought = await _requests.Run(
            this,
            OfferFlow.Quietly,
            () =>
                Service.ChangeOnce(
                    () => Service.PurchaseStamina(isAds: false),
                    Service.GetStaminaPurchaseData,
                    () => _game.LocalData.StaminaPurchaseData.purchaseData.purchaseTimes < offer.purchaseTimes
                )
        );
        _btnBuyByGem.Interactable = !bought;
        if (!bought)
            return;
        _wallet.Charge(price);
        // The backend answers only that it sold; what it sold is the offer.
        OnBuySuccess([new(ItemIds.Stamina, offer.stamina.quantity)]);
    }

    async Task BtnWatchAds_OnClicked()
    {
        if (CanAsk() && await _offers.WatchVideo(CustomPlacement.BUY_ENERGY) is { } watched)
            await OnWatchAds(watched);
    }

    async Task OnWatchAds(string placementName)
    {
        // Prepared before the claim is sent: a reload and a reading of the videos left, by which a
        // claim whose reply was lost can still be recognised as paid.
        var wasPaid = RequestFlow.FewerLeft(
            Service.GetStaminaPurchaseData,
            () => _game.LocalData.StaminaPurchaseData.watchAdsData.purchaseTimes
        );
        if (await _offers.ClaimVideo(this, placementName, wasPaid) is not { } items)
            return;
        // After a lost reply the list is empty, and the balances that told so hold the stamina already.
        OnBuySuccess(items.Rewards());
        // The popup is already hidden, so nothing is redrawn; this renews the counts that SetData
        // reads at the next opening.
        await Service.GetStaminaPurchaseData();
    }

    // Not left to the close callback: the player may have closed the popup while the request was under way.
    void OnBuySuccess(List<RewardItemData> granted)
    {
        // Only stamina counts towards the effect. An empty list sums to 0, so the popup hides
        // without one.
        var stamina = _credit
            .Credit(granted)
            .Where(reward => reward.itemId == ItemIds.Stamina)
            .Sum(reward => reward.quantity);
        Hide();
        if (stamina > 0)
            _fxCurrency.ShowFxStamina(null, stamina);
    }
}
