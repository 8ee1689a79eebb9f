/*
 * Lays out one framed icon per slot and hands the icons to the HeldSlots that later fills them.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class HeldSlots
{
    public static Node Build(Kit ui, out HeldSlots row, Hue hue)
    {
        // A lambda can't capture an out parameter, so the one below goes through this local.
        var slots = row = new HeldSlots();
        var wells = Enumerable
            .Range(0, PlayerManager.Slots)
            .Select(i => ui.On(Theme.Inset, ui.Box(74, 74, ui.Icon(out slots._icons[i], 64))));
        return ui.On(hue.Plate, ui.Row(4, [.. wells]).Padded(14)).Having(slots);
    }
}
