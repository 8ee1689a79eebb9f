/*
 * Stacks rays, a glow and the island's picture in one box, and fills _island for the component.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class ChapterDiorama : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Box(
            720,
            760,
            ui.Rays(1100).Tinted(Theme.Lamplight.WithAlpha(.22f)),
            ui.Glow(1000),
            ui.Picture(out _island).Sized(720, 760)
        );
}
