/*
 * Sets the chest's picture, over a glow, beside a description that takes the remaining width.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class ChoiceBoxHeader : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Row(32, ui.Box(200, 200, ui.Glow(340), ui.Part(out _face)), ui.Text(out _txtDes, Theme.Body.Left).Flex())
            .Padded(16, 0)
            .Fill();
}
