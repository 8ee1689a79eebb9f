/*
 * Lays out one icon per level and ties them to the StarRow that fills them.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class StarRow
{
    public static Node Build(Kit ui, out StarRow row, float size)
    {
        // The lambda can't capture the out parameter, hence the local.
        var stars = row = new StarRow();
        return ui.Row(0, [.. Enumerable.Range(0, stars._stars.Length).Select(i => ui.Icon(out stars._stars[i], size))])
            .Having(stars);
    }
}
