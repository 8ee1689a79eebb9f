/*
 * Stacks mist, chapter picture and lock in one card; the cell's SetData decides whether mist and
 * lock show.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class ChapterSelectCell : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Box(
            720,
            760,
            ui.Picture("map_mist").As(out _goMist),
            ui.Picture(out _imgIcon),
            ui.Picture(out _imgLock, "map_lock")
        );
}
