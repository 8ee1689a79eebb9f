/*
 * Builds the burst's glow, ring and sparks under one fading group and starts hidden; the larger,
 * even-numbered sparks are those SparkBurst.Show sends farthest.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class SparkBurst : ITemplate
{
    public Node Build(Kit ui)
    {
        _sparks =
        [
            .. Enumerable.Range(0, SparkCount).Select(index => ui.Icon("icon_sparkle", index % 2 == 0 ? 76 : 48)),
        ];
        _ring = ui.Icon("fx_ring", 2 * Reach).Tinted(Theme.Gold);
        return ui.Box(0, 0, [ui.Glow(2 * Reach), _ring, .. _sparks]).Having(out _group).Hidden();
    }
}
