/*
 * Lets the player take more or fewer of one offered item. The count lives in the tally shared with
 * the other cells, not here, so a recycled cell shows the right amount as soon as SetData has run.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>An item that a choice chest offers, with the buttons that take more or fewer of it.</summary>
public sealed partial class BoxSpecialCellView : Component
{
    public static readonly Vector2 Size = new(192, 248);

    ItemInfoRewardView _item = null!;
    Label _txtAmount = null!;
    MyButton _btnAdd = null!,
        _btnRemove = null!;
    TotalOpenItemChoose _totalItem = null!;

    /// <summary>
    /// Needs SetData to have run, as it reads the item without a null check.
    /// </summary>
    string ItemId => _item.GetItem()!.itemId;

    public void SetData(InventoryItem item, TotalOpenItemChoose totalItem)
    {
        _totalItem = totalItem;
        _item.SetData(item);
        ShowAmount();
    }

    protected override void OnCreate()
    {
        _btnAdd.Clicked += AddQuantity;
        _btnRemove.Clicked += RemoveQuantity;
    }

    void AddQuantity()
    {
        // The tally ignores an addition once every chest is spent, so the redraw may show the same
        // number.
        _totalItem.AddItem(ItemId);
        ShowAmount();
    }

    void RemoveQuantity()
    {
        _totalItem.RemoveItem(ItemId);
        ShowAmount();
    }

    void ShowAmount()
    {
        var amount = _totalItem.CountOf(ItemId);
        _txtAmount.Text = $"{amount}";
        _txtAmount.TextColor = amount > 0 ? Theme.Gold : Theme.Lilac;
    }
}
