/*
 * Fills the cell from one item, or blanks it for null; taps are handled in ItemCell, which reads
 * the _item and _cbCellClick stored here.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>The standard cell of an owned item: picture, frame, class badge, level and S mark.</summary>
public partial class InventoryCell : ItemCell
{
    public bool ShowsLevel { get; set; } = true;

    public void SetData(InventoryItem? item, Action<InventoryItem>? cbCellClick)
    {
        _item = item;
        _objItem.SetActive(item is not null);
        if (item is null)
            return;

        _cbCellClick = cbCellClick;
        var (rarity, level) = (item.data.rarity, item.data.level);
        // Only materials get an amount badge; other classes pass null.
        _face.Show(
            Assets.LoadSprite(item.itemId),
            rarity,
            item.itemClass == ItemClass.material ? Texts.SpacedCountBadge(item.quantity) : null
        );
        _face.ShowRank(item.IsSRank() ? item.data.rank : null);
        _imgIconRarity.Sprite = Assets.LoadSprite($"icon_{rarity.Family()}");
        _imgIcon.Sprite = Assets.LoadSprite($"icon_{item.itemClass}");
        _txtLevel.Text = Texts.LevelOf(level);
        // Level 0 shows no text. ShowsLevel is read only here, so it must be set before SetData.
        _txtLevel.SetActive(level > 0 && ShowsLevel);
    }
}
