/*
 * Builds the reward box: a framed gem icon beside a caption and a large amount. The frames start
 * without a sprite because their look depends on the card's palette, which only Setup receives.
 * The border reaches 5 past the icon box on each side, so that its fading stays visible around the
 * icon.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class MonthlyCardRewardViewer : ITemplate
{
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
}
