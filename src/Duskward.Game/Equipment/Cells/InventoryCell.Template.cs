/*
 * Stacks the face, the class badge on its rarity icon and the level text in one layer, which also
 * carries the button that ItemCell listens to.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public partial class InventoryCell : ITemplate
{
    protected Node _objItem = null!;

    Image _imgIconRarity = null!,
        _imgIcon = null!;
    Label _txtLevel = null!;

    public virtual Node Build(Kit ui)
    {
        var content = ui.Layer(
            ui.Part(out _face),
            ui.Icon(out _imgIconRarity, 56).With(ui.Icon(out _imgIcon, 34)).At(Anchor.TopLeft, -8, 8),
            ui.Text(out _txtLevel, Theme.Caption).At(Anchor.BottomRight, -14, 8)
        );
        _btnClick = content.Add(new MyButtonNotPlaySound());
        // _objItem is the layer inside the box, so hiding it leaves the box itself in place.
        return ui.Box(ItemFace.Size, ItemFace.Size, content.Named("Item").As(out _objItem));
    }
}
