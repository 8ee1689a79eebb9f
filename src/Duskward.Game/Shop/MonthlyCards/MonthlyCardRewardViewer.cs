using Part = Duskward.Game.App.MonthlyCard.SpriteCategoryType;

namespace Duskward.Game.Shop;

/// <summary>The box that shows the gems a card gives at once, or every day.</summary>
public sealed class MonthlyCardRewardViewer : Component, ITemplate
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

    public Node Build(Kit ui) =>
        ui.On(
            out _imageRewardInfo,
            null,
            ui.Row(
                    gap: 22,
                    ui.On(
                        out _imageRewardContent,
                        null,
                        ui.Box(
                            116,
                            116,
                            ui.Background(out _imageRewardIconBorder).Stretch(-5),
                            ui.Icon(out _imageRewardIcon, 112),
                            ui.Icon(out _imageRewardDecoration, 44).CenteredOn(Anchor.TopRight, -8, -8)
                        )
                    ),
                    ui.Column(
                            0,
                            ui.Text(out _textRewardInfo, Theme.Caption.Left.In(Theme.Lilac)).Fill(),
                            ui.Text(out _textRewardAmount, Theme.Outlined(56).Left).Fill()
                        )
                        .Flex()
                )
                .Padded(16, 0)
                .Sized(MonthlyCardViewer.ContentWidth, 144)
        );

    public void Setup(MonthlyCardSpritePallet pallet, MonthlyCard.RewardType type, long amount)
    {
        _imageRewardInfo.Sprite = pallet.GetSprite(Part.RewardInfo, _assets);
        _imageRewardIconBorder.Sprite = pallet.GetSprite(Part.RewardFrameInfo, _assets);
        _imageRewardContent.Sprite = pallet.GetSprite(Part.RewardContentFrame, _assets);
        _imageRewardDecoration.Sprite = pallet.GetSprite(Part.RewardDecoration, _assets);
        _imageRewardIcon.Sprite = MonthlyCardSpriteLoader.GetMonthlyCardCurrencySprite(ItemIds.Gem, _assets);
        _textRewardInfo.Text = _localizer.GetLocalize(
            type == MonthlyCard.RewardType.dailyReward ? MonthlyCard.DAILY_REWARD : MonthlyCard.PURCHASED_REWARD
        );
        _textRewardAmount.Text = $"{amount}";
        _imageRewardIconBorder.Alpha = 0;
        Utilities.FadeInFadeOutLoopFx(_imageRewardIconBorder, TIME_FADE);
    }
}
