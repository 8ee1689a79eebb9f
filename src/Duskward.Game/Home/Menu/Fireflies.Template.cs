/*
 * Creates the lights that OnFrame moves, in sizes of 34, 46, 58 and 70 by turns.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class Fireflies : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Layer([
            .. Enumerable
                .Range(0, Count)
                .Select(i => ui.Icon(out _lights[i], 34 + i % 4 * 12, "menu_firefly").CenteredOn(Anchor.BottomLeft)),
        ]);
}
