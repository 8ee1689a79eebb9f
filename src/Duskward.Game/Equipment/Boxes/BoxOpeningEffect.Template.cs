/*
 * Stacks a glow, the chest picture and an enlarged spark burst in one box.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class BoxOpeningEffect : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Box(480, 480, ui.Glow(900), ui.Icon(out _chest, 480), ui.Part(out _burst).Scaled(1.8f));
}
