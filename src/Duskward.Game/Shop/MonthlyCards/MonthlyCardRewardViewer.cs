/*
 * Dresses the reward box in a card's palette and writes the amount. Setup takes frames, border and
 * decoration from the palette, but the currency picture from the sprite loader, then starts the
 * border's fade. The built template must exist before Setup is called.
 */
using Duskward.Game.App;
using Duskward.Game.Storage;
using Part = Duskward.Game.App.MonthlyCard.SpriteCategoryType;

namespace Duskward.Game.Shop;

/// <summary>The box that shows the gems a card gives at once, or every day.</summary>
public sealed partial class MonthlyCardRewardViewer : Component
{
    const float TIME_FADE = 2;

    [Inject]
    readonly IAssetManager _assets = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    Image _imageRewardInfo = null!,
        _imageRewardIconBorder = null!,
        _imageRewardContent = null!,
        _imageRewardIcon = null!,
        _imageRewardDecoration = null!;
    Label _textRewardInfo = null!,
        _textRewardAmount = null!;

    public void Setup(MonthlyCardSpritePallet pallet, MonthlyCard.RewardType type, long amount)
    {
        _imageRewardInfo.Sprite = pallet.GetSprite(Part.RewardInfo, _assets);
        _imageRewardIconBorder.Sprite = pallet.GetSprite(Part.RewardFrameInfo, _assets);
        _imageRewardContent.Sprite = pallet.GetSprite(Part.RewardContentFrame, _assets);
        _imageRewardDecoration.Sprite = pallet.GetSprite(Part.RewardDecoration, _assets);
        // The currency is fixed to gems here, so a card paying anything else would need its item
        // id passed in.
        _imageRewardIcon.Sprite = MonthlyCardSpriteLoader.GetMonthlyCardCurrencySprite(ItemIds.Gem, _assets);
        // Any type other than dailyReward gets the purchase caption.
        _textRewardInfo.Text = _localizer.GetLocalize(
            type == MonthlyCard.RewardType.dailyReward ? MonthlyCard.DAILY_REWARD : MonthlyCard.PURCHASED_REWARD
        );
        _textRewardAmount.Text = $"{amount}";
        // Starts from invisible, so the loop's first fade-in has no visible jump.
        _imageRewardIconBorder.Alpha = 0;
        Utilities.FadeInFadeOutLoopFx(_imageRewardIconBorder, TIME_FADE);
    }
}
