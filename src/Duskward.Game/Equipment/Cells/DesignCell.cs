/*
 * Shows one stack of designs, or an empty place, and passes a tap on with the cell itself.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>The cell of a stack of designs.</summary>
public sealed partial class DesignCell : ItemCell
{
    Node _objItem = null!;
    Action<DesignCell>? _cbDesignCellClick;

    public void SetData(InventoryItem? item, Action<DesignCell> cbCellClick)
    {
        (_item, _cbDesignCellClick) = (item, cbCellClick);
        // Hiding the layer takes the button with it, so an empty place cannot be tapped.
        _objItem.SetActive(item is not null);
        if (item is not null)
            _face.Show(Assets.LoadSprite(item.itemId), item.data.rarity, Texts.SpacedCountBadge(item.quantity));
    }

    public override void OnBtnCellClick() => _cbDesignCellClick?.Invoke(this);
}
