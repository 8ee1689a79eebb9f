/*
 * Loads the cards through the model, makes one view for each, and gives every view its buy and
 * claim actions. After a request, these look the card up again by id, because a reload may have
 * replaced the object. Buying marks the card, shows the rewards and then reloads the card;
 * claiming goes through RequestFlow, which can check a lost reply by reloading and comparing the
 * claims left.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>The screen on which the monthly cards are bought and their daily gems claimed.</summary>
public sealed partial class MonthlyCardSceneController : ScreenController
{
    /// <summary>
    /// Claims use the usual texts but show none for loading.
    /// </summary>
    static readonly RequestTexts ClaimTexts = RequestTexts.Claim with { Loading = null };

    [Inject]
    readonly MonthlyCardSceneModel _model = null!;

    [Inject]
    readonly GameManager _game = null!;

    [Inject]
    readonly ServiceManager _services = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    [Inject]
    readonly OfferFlow _offers = null!;

    [Inject]
    readonly RewardFlow _rewards = null!;

    MonthlyCardSceneViewer _viewer = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _model.Setup(_services);
        // Removed again in OnRelease; otherwise the model would go on calling the viewer of a
        // released screen.
        _model.onLoadingData += _viewer.EnableLoading;
    }

    protected override void OnFirstFrame() => Open().Forget();

    protected override void OnRelease()
    {
        _model.SetMonthlyCardData();
        _model.onLoadingData -= _viewer.EnableLoading;
    }

    async Task Open()
    {
        _game.LogScreenEvent(TrackingEventName.MONTHLY_CARD_SCREEN_EVENT);
        await _model.GetMonthlyCardData();
        // The player may have left during the load, and then there is no viewer to fill.
        if (!Exists)
            return;
        if (_model.DataModel == null)
            LeaveAfterFailedLoad();
        else
            SetupViewer(_model.DataModel.items);
    }

    void SetupViewer(IEnumerable<MonthlyCardData> cards)
    {
        foreach (var card in cards)
        {
            var view = _viewer.CreateCard(card);
            view.SetupBuyButton(() => BuyCard(card.id, view));
            view.SetupClaimButton(() => ClaimReward(card.id, view));
        }
    }

    async Task BuyCard(string cardId, MonthlyCardViewer view)
    {
        // Goes on only with both a grant from the store and a card still known to the model.
        if (await _offers.BuyFromStore(view, cardId) is { } grant && _model.GetCardData(cardId) is { } card)
            await OnBuyCardSuccess(card, grant, view);
    }

    async Task OnBuyCardSuccess(MonthlyCardData card, IAPValidateResponse grant, MonthlyCardViewer view)
    {
        // Marked at once, so the model has the purchase even if the reload below brings nothing.
        card.isPurchase = true;
        _model.SetMonthlyCardData();
        _rewards.Show(grant.Rewards()).Forget();
        _viewer.UpdateStamina(card);

        await _game.GetPlayerReadOnlyData();
        // Only the backend knows when the card that has just been bought runs out.
        await Reload(card.id, view);
    }

    /// <summary>Where the cards cannot be loaded, the kept ones stay.</summary>
    async Task<bool> Reload(string cardId, MonthlyCardViewer view)
    {
        await _model.GetMonthlyCardData();
        if (Exists && _model.GetCardData(cardId) is { } card)
            view.SetData(card);
        // True even after a failed load: the kept card then still counts as unclaimed, so the
        // count decides, not this result.
        return true;
    }

    /// <summary>
    /// Null from the request means the claim failed, whereas an empty list is a claim without a
    /// reward to show. If the reply is lost, a drop in ClaimsLeft from 1 to 0 after a reload shows
    /// that it was counted.
    /// </summary>
    Task ClaimReward(string cardId, MonthlyCardViewer view) =>
        _requests.Claim(
            view,
            ClaimTexts,
            async () =>
                await _services.PlayerService.ClaimMonthlyCard(cardId) is { } claim
                    ? Claimed(cardId, view, claim)
                    : null,
            ifReplyLost: _requests.ClaimedAfterAll(
                RequestFlow.FewerLeft(() => Reload(cardId, view), () => ClaimsLeft(cardId))
            )
        );

    List<RewardItemData> Claimed(string cardId, MonthlyCardViewer view, MonthlyCardClaimReward claim)
    {
        // The model is updated even if the screen has gone; only the view needs it to exist.
        if (_model.GetCardData(cardId) is { } card)
        {
            card.isClaim = true;
            _model.SetMonthlyCardData();
            if (Exists)
                view.OnCardClaimCallBack(card);
        }
        // A missing reward or an empty item id gives an empty list, not null, so the claim still
        // counts as made.
        return claim.rewardData is { itemId: not "" } reward ? [reward] : [];
    }

    /// <summary>
    /// Turns the claim flag into a count for FewerLeft: 1 while unclaimed, 0 once claimed or when
    /// the card is unknown.
    /// </summary>
    int ClaimsLeft(string cardId) => _model.GetCardData(cardId) is { isClaim: false } ? 1 : 0;
}
