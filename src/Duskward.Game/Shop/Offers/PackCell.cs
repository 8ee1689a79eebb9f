using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>The card of a discount or event pack: its contents, and a store price or a video to pay with.</summary>
public abstract partial class PackCell : Component
{
    const float BuyRestSeconds = 2;

    [Inject]
    readonly IAssetManager _assets = null!;

    [Inject]
    readonly IAPManager _iap = null!;

    [Inject]
    readonly OfferFlow _offers = null!;

    Action? _buy;

    [Inject]
    protected ILocalizer Localizer { get; private set; } = null!;

    public string Title => _txtTitle.Text;

    protected override void OnCreate()
    {
        _btnWatchAds.OnClick(() => _buy?.Invoke());
        _btnBuy.OnClick(() =>
        {
            _btnBuy.Rest(BuyRestSeconds);
            _buy?.Invoke();
        });
    }

    protected override void OnActivate() => _btnBuy.Interactable = true;

    /// <param name="style">
    /// The name of a rarity, which gives the pack its frame, and its title unless the pack has a name of its own: packs of
    /// one style may stand side by side.
    /// </param>
    protected void ShowOffer(string productId, string style, int bonusPercent, bool isVideo, bool isGone, Action buy)
    {
        _buy = buy;
        var isVideoReady = isVideo && !isGone && _offers.IsVideoReady;
        var frame =
            isVideoReady ? nameof(ItemRarity.good)
            : isVideo || isGone ? nameof(ItemRarity.normal)
            : style;
        _imgCellFrame.Sprite = _assets.LoadSprite("frame_card_" + frame);
        var ownName = ProductNames.PackKey(productId);
        _txtTitle.Text = Localizer.GetLocalize(Localizer.HasKey(ownName) ? ownName : "pack_title_" + style);
        _txtPrice.Text = _iap.GetLocalizePriceString(productId);
        _txtDiscount.Text = Localizer.GetLocalize("percent", bonusPercent);
        _imgDiscountTag.SetActive(!isVideo && !isGone && bonusPercent > 0);
        _btnBuy.SetActive(!isVideo && !isGone);
        _btnWatchAds.SetActive(isVideo && !isGone);
        _btnWatchAds.Interactable = isVideoReady;
        _goNoti.SetActive(isVideoReady);
        _goClaim.SetActive(isGone);
    }

    /// <summary>Shows as many rewards as there are slots for, and hides the slots left over.</summary>
    protected void SetBenefitData(List<RewardItemData> rewards, Action<MiniItemCell, RewardItemData> show)
    {
        foreach (var (index, cell) in _rewardCells.Index())
        {
            cell.SetActive(index < rewards.Count);
            if (index < rewards.Count)
                show(cell, rewards[index]);
        }
    }
}
