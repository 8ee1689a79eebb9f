namespace Duskward.Game.Equipment;

/// <summary>An item that a choice chest offers, with the buttons that take more or fewer of it.</summary>
public sealed class BoxSpecialCellView : Component, ITemplate
{
    public static readonly Vector2 Size = new(192, 248);

    ItemInfoRewardView _item = null!;
    Label _txtAmount = null!;
    MyButton _btnAdd = null!,
        _btnRemove = null!;
    TotalOpenItemChoose _totalItem = null!;

    string ItemId => _item.GetItem()!.itemId;

    public Node Build(Kit ui) =>
        ui.Box(
            Size.X,
            Size.Y,
            ui.Part(out _item).Sized(168, 168).At(Anchor.Top),
            ui.On(Theme.Pill, ui.Box(170, 56, ui.Text(out _txtAmount, Theme.Value).Stretch(52, 0, 52, 0)))
                .At(Anchor.Bottom, 0, 12),
            ui.IconButton(out _btnRemove, "icon_minus", Theme.Red, 66).At(Anchor.BottomLeft),
            ui.IconButton(out _btnAdd, "icon_plus", Theme.Green, 66).At(Anchor.BottomRight)
        );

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
