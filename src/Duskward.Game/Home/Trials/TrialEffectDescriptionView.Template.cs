/*
 * Sets an icon beside a description that takes the remaining width, both filled by Setup.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class TrialEffectDescriptionView : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Row(
                20,
                ui.Icon(out _imgBulleted, 88),
                ui.Text(out _txtDescription, Theme.Plain(32, Color.White).Left).Flex()
            )
            .Fill();
}
