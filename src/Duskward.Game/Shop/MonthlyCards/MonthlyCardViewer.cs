/*
 * Fills one card from its record and moves it between its three states. Setup comes first: it
 * stores the palette that SpriteOf reads, fills the content that stays the same, and ends in
 * SetData. SetData can run again whenever the record changes, and OnCardClaimCallBack runs it
 * before animating the claimed mark. The caller supplies the buying and claiming work through
 * SetupBuyButton and SetupClaimButton, and the looping effects start on the first frame.
 */
using Duskward.Game.App;
using Duskward.Game.Storage;
using Duskward.Game.UI;
using Part = Duskward.Game.App.MonthlyCard.SpriteCategoryType;

namespace Duskward.Game.Shop;

/// <summary>One monthly card: not bought, claimable today or claimed today.</summary>
public sealed partial class MonthlyCardViewer : Component
{
    const float TIME_ROTATE = 6;
    const float TIME_DELAY_BETWEEN_EFFECT = .2f;
    const float TIME_SPARKLE_EFFECT = 2;
    const float TIME_CLAIMED_EFFECT = .5f;
    const float CLAIMED_SCALE = 1.2f;
    const float TIME_PER_BEAT_DELAY = 1;
    const float BuyRestSeconds = 1;
    const float LockShakeStrength = 20;
    const int LockShakeVibrato = 40;

    [Inject]
    readonly IAssetManager _assets = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly IAPManager _iap = null!;

    MonthlyCardSpritePallet _pallet = null!;

    /// <summary>
    /// Adds a row per benefit without clearing earlier ones, so call it once per view and use
    /// SetData for later changes.
    /// </summary>
    public void Setup(MonthlyCardSpritePallet pallet, MonthlyCardData card)
    {
        // Must be stored before the first SpriteOf call, which reads it.
        _pallet = pallet;
        _imgCardBackground.Sprite = SpriteOf(Part.Background);
        _imgCardIcon.Sprite = SpriteOf(Part.Icon);
        _imgShinyLoopEffect.Sprite = SpriteOf(Part.ShinyEffect);
        foreach (var sparkle in _lsSparkleEffect)
            sparkle.Sprite = SpriteOf(Part.SparkleEffect);

        var isSuper = card.id == MonthlyCard.SuperCardId;
        _txtCardTitle.Text = _localizer.GetLocalize(
            isSuper ? MonthlyCard.SUPERCARD_TITLE : MonthlyCard.NORMALCARD_TITLE
        );
        // The note about stacking belongs to the super card alone.
        _txtStackable.SetActive(isSuper);
        _txtPrice.Text = $"{_localizer.GetLocalize("claim_now")}\n{_iap.GetLocalizePriceString(card.id)}";
        // One reward is shown for the purchase and one per day, each time the last entry of its
        // collection.
        _purchasedReward.Setup(
            pallet,
            MonthlyCard.RewardType.purchasedReward,
            card.customData.purchasedReward.LastOrDefault().Value
        );
        _dailyReward.Setup(
            pallet,
            MonthlyCard.RewardType.dailyReward,
            card.customData.rewardDaily.LastOrDefault().Value
        );

        // The gold and experience rates share one line.
        foreach (
            var (key, value) in card.customData.dictBenefit.Where(benefit => benefit.Key != MonthlyCard.PATROL_RATE_EXP)
        )
            Instantiate<BenefitViewer>(_benefitContainer).Setup(key, value, SpriteOf(Part.BenefitBulleted));
        SetData(card);
    }

    public void SetupBuyButton(Func<Task> buy) =>
        _btnBuy.OnClick(() =>
        {
            _btnBuy.Rest(BuyRestSeconds);
            // The lock shakes on the tap itself, before the outcome of the purchase is known; it
            // is SetData that later hides it.
            Utilities.OpenChestFx(null, _imgLock, LockShakeStrength, LockShakeVibrato);
            return buy();
        });

    public void SetupClaimButton(Func<Task> claim) =>
        _btnClaim.OnClick(async () =>
        {
            // Stays off until the claim has completed, so that a second tap cannot start another
            // claim meanwhile.
            _btnClaim.Interactable = false;
            await claim();
            _btnClaim.Interactable = true;
        });

    /// <summary>
    /// Exactly one of the buy button, the claim button and the claimed mark is visible afterwards.
    /// For example, isPurchase true with isClaim false shows the claim button, and isPurchase false
    /// shows the buy button whatever isClaim says.
    /// </summary>
    public void SetData(MonthlyCardData card)
    {
        _imgLock.Sprite = SpriteOf(card.isPurchase ? Part.UnlockIcon : Part.LockIcon);
        // A bought card has nothing left to unlock.
        _imgLock.SetActive(!card.isPurchase);
        _btnBuy.SetActive(!card.isPurchase);
        _btnClaim.SetActive(card.isPurchase && !card.isClaim);
        _claimedObject.SetActive(card.isPurchase && card.isClaim);
        // With claimTimes at 3 a second line carries that number; at 0 the caption is the single
        // word.
        _txtClaim.Text =
            _localizer.GetLocalize("claim")
            + (card.claimTimes > 0 ? "\n" + _localizer.GetLocalize(MonthlyCard.CLAIM_TIMES, card.claimTimes) : "");
        _timer.SetActive(card.isPurchase);
        _countdown.Start(card.expireTime);
    }

    /// <summary>
    /// Expects a record already marked as bought and claimed, since SetData then activates the mark
    /// that is animated here.
    /// </summary>
    public void OnCardClaimCallBack(MonthlyCardData card)
    {
        SetData(card);
        var marker = _claimedObject.Node;
        // Starts from transparent, then fades in while growing to 1.2 over .5, and settles back to
        // 1 over another .5.
        _claimedObject.Alpha = 0;
        marker
            .Sequence()
            .Append(marker.ScaleTo(CLAIMED_SCALE, TIME_CLAIMED_EFFECT).SetEase(Ease.InOutElastic))
            .Join(_claimedObject.FadeTo(1, TIME_CLAIMED_EFFECT))
            .Append(marker.ScaleTo(1, TIME_CLAIMED_EFFECT).SetEase(Ease.InOutElastic));
    }

    protected override void OnCreate() => _countdown.CaptionKey = "event_time_left";

    /// <summary>
    /// Starts the loops here because SetData may run many times, while these need starting once,
    /// whatever state the card is in.
    /// </summary>
    protected override void OnFirstFrame()
    {
        Utilities.LoopRotateFx(_imgShinyLoopEffect, TIME_ROTATE);
        Utilities.HeartBeatFx(_btnClaim, TIME_PER_BEAT_DELAY);
        StartRoutine(Utilities.DoSparkleEffectByTime(_lsSparkleEffect, TIME_DELAY_BETWEEN_EFFECT, TIME_SPARKLE_EFFECT));
    }

    /// <summary>
    /// Throws when the palette has no entry for the part or the assets have no such sprite.
    /// </summary>
    Sprite SpriteOf(Part part) => _pallet.GetSprite(part, _assets);
}
