namespace Duskward.Game.Equipment;

/// <summary>The cell of a stack of designs.</summary>
public sealed class DesignCell : ItemCell, ITemplate
{
    Node _objItem = null!;
    Action<DesignCell>? _cbDesignCellClick;

    public Node Build(Kit ui)
    {
        _objItem = ui.Layer(ui.Part(out _face)).Hidden();
        _btnClick = _objItem.Add(new MyButtonNotPlaySound());
        return ui.Box(ItemFace.Size, ItemFace.Size, _objItem);
    }

    public void SetData(InventoryItem? item, Action<DesignCell> cbCellClick)
    {
        (_item, _cbDesignCellClick) = (item, cbCellClick);
        _objItem.SetActive(item is not null);
        if (item is not null)
            _face.Show(Assets.LoadSprite(item.itemId), item.data.rarity, $"x {item.quantity}");
    }

    public override void OnBtnCellClick() => _cbDesignCellClick?.Invoke(this);
}
