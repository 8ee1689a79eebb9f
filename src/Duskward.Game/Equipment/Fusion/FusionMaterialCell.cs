/*
 * Switches a slot between its three states, each of which goes through Show, so that no trace of
 * the previous state remains. The slot holds its own item, which the owner reads back with GetItem
 * to find free or filled slots.
 */
namespace Duskward.Game.Equipment;

/// <summary>A material slot: locked, showing faintly what it asks for, or holding an item.</summary>
public sealed partial class FusionMaterialCell : Component
{
    InventoryCell _itemCell = null!,
        _bufferCell = null!;
    Node _goLock = null!;

    public InventoryItem? GetItem() => _itemCell.GetItem();

    public void LockCell() => Show(null, null, null);

    public void EmptyCell(InventoryItem? requirement) => Show(null, requirement, null);

    public void ActiveCell(InventoryItem item, Action<InventoryItem> cbCellClick) => Show(item, null, cbCellClick);

    void Show(InventoryItem? item, InventoryItem? requirement, Action<InventoryItem>? cbCellClick)
    {
        _itemCell.SetData(item, cbCellClick);
        _bufferCell.SetData(requirement, null);
        // A null requirement therefore looks the same as a locked slot.
        _goLock.SetActive(item is null && requirement is null);
    }
}
