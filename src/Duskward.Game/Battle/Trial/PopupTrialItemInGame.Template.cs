/*
 * Lays out one handicap row, with the icon at the left and the title above the description, both
 * starting 168 from the left edge to clear the icon.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class PopupTrialItemInGame : ITemplate
{
    public Node Build(Kit ui) =>
        ui.On(
            Theme.Inset,
            ui.Box(
                Kit.DialogContentWidth,
                168,
                ui.Icon(out _imgIcon, 124).At(Anchor.Left, 22),
                ui.Text(out _titleTxt, Theme.Highlight.Left).Sized(660, 56).At(Anchor.TopLeft, 168, -20),
                ui.Text(out _desTxt, Theme.Hint.Left).Sized(660, 76).At(Anchor.BottomLeft, 168, 16)
            )
        );
}
