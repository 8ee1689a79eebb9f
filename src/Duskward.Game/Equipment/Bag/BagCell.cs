using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>An entry of the bag, with a dot while it is new. A tap opens a chest, or says what anything else is.</summary>
public sealed partial class BagCell : Component
{
    public const float Size = 148;

    MiniItemCell _cell = null!;
    Node _imgNotice = null!;

    /// <param name="notices">The new entries of the cell's tab, from which a tap takes this one.</param>
    public void SetData(BagItem item, Dictionary<string, int> notices, Action<BagItem>? cbClick)
    {
        _cell.SetData(
            item.ItemId,
            item.CustomDataBag.rarity,
            item.Quantity,
            OnSelect,
            item.CustomDataBag.Rank,
            hideQuantity: true
        );
        _imgNotice.SetActive(item.Notice);

        void OnSelect()
        {
            if (item.Notice)
                notices.Remove(item.ItemId);
            item.Notice = false;
            _imgNotice.SetActive(false);
            if (cbClick is null)
                _cell.ShowPopup();
            else
                cbClick(item);
        }
    }
}
