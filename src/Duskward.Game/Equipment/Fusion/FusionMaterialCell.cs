namespace Duskward.Game.Equipment;

/// <summary>A material slot: locked, showing faintly what it asks for, or holding an item.</summary>
public sealed class FusionMaterialCell : Component, ITemplate
{
    InventoryCell _itemCell = null!,
        _bufferCell = null!;
    Node _goLock = null!;

    public Node Build(Kit ui) =>
        ui.Box(
            ItemGrid.CellSide,
            ItemGrid.CellSide,
            ui.Socket(ui.Icon("icon_lock", 64).Tinted(Color.White.WithAlpha(.4f)).As(out _goLock)),
            ui.Part(out _bufferCell).Stretch(10).Having(new CanvasGroup { Alpha = .4f, TakesPointer = false }),
            ui.Part(out _itemCell).Stretch()
        );

    public InventoryItem? GetItem() => _itemCell.GetItem();

    public void LockCell() => Show(null, null, null);

    public void EmptyCell(InventoryItem? requirement) => Show(null, requirement, null);

    public void ActiveCell(InventoryItem item, Action<InventoryItem> cbCellClick) => Show(item, null, cbCellClick);

    void Show(InventoryItem? item, InventoryItem? requirement, Action<InventoryItem>? cbCellClick)
    {
        _itemCell.SetData(item, cbCellClick);
        _bufferCell.SetData(requirement, null);
        _goLock.SetActive(item is null && requirement is null);
    }
}
