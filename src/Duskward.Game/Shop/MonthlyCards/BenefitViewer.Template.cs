/*
 * Builds one benefit line, a bullet and left-aligned text filling the width left; Setup supplies
 * the picture and wording.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class BenefitViewer : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Row(
                gap: 12,
                ui.Icon(out _imageBulleted, 52),
                ui.Text(out _textBenefitDescription, Theme.Plain(30, Color.White).Left).Tall(62).Flex()
            )
            .Padded(8, 0)
            .Sized(MonthlyCardViewer.ContentWidth, 62);
}
