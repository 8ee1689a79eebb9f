namespace Duskward.Game.Equipment;

/// <summary>A row of the equipment that a chest can give.</summary>
public sealed class EquipmentViewCellGroup()
    : CellRow<ItemInfoRewardView>(Columns, new(ItemGrid.CellSide), ItemGrid.Gap)
{
    public const int Columns = 4;

    public void SetData(int startingIndex, List<InventoryItem> lsItems) =>
        FillOrHide(startingIndex, lsItems, (cell, item) => cell.SetData(item));
}
