/*
 * Builds a chest card without its sprites and texts: the frame starts as null and, with the
 * labels, is filled by SetData, while the chest picture and the tick follow in ShowOpened.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class ChapterUnlockCell : ITemplate
{
    public Node Build(Kit ui) =>
        ui.On(
            out _imgFrame,
            null,
            ui.Box(
                480,
                600,
                ui.Text(out _txtTitle, Theme.Outlined(48)).Sized(420, 72).At(Anchor.Top, 0, -10),
                ui.Glow(460),
                ui.Icon(out _imgChest, 360).CenteredOn(Anchor.Center, 0, 6),
                ui.Text(out _txtDesc, Theme.Heading.In(Theme.Cream)).Sized(400, 64).At(Anchor.Bottom, 0, 40),
                ui.Icon("icon_check", 120).At(Anchor.TopRight, -26, -94).As(out _goOpened)
            )
        );
}
