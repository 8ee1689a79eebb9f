/*
 * Builds a box of the face's own size with nothing but the face.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class ReturnItemCell : ITemplate
{
    public Node Build(Kit ui) => ui.Box(ItemFace.Size, ItemFace.Size, ui.Part(out _face));
}
