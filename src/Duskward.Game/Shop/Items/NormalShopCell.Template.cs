/*
 * Builds a section around a fixed grid of slots, with an optional note from subclasses.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public abstract partial class NormalShopCell : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Section(shopType, ui.Grid(Columns, Gap, ui.Parts(out _shopCells, Slots)), BuildNote(ui));

    protected virtual Node? BuildNote(Kit ui) => null;
}
