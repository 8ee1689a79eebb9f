/*
 * Lays a tap area and the bubble in one layer, hidden until SetData.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class InventoryItemSmallInfoPopup : ITemplate
{
    public Node Build(Kit ui) => ui.Layer(ui.Escapes(ui.TapArea(out _btnTapToClose)), ui.Part(out _bubble)).Hidden();
}
