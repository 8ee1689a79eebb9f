/*
 * Puts the face and its button in a hidden layer, inside a box that keeps its size.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class DesignCell : ITemplate
{
    public Node Build(Kit ui)
    {
        _objItem = ui.Layer(ui.Part(out _face)).Hidden();
        _btnClick = _objItem.Add(new MyButtonNotPlaySound());
        return ui.Box(ItemFace.Size, ItemFace.Size, _objItem);
    }
}
