using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>The cell of equipment on offer. A tap shows its details.</summary>
public sealed class ItemInfoRewardView : InventoryCell
{
    [Inject]
    readonly SceneManager _sceneManager = null!;

    public ItemInfoRewardView() => ShowsLevel = false;

    public void SetData(InventoryItem inventoryItem) =>
        SetData(inventoryItem, item => _sceneManager.Open<ShowEquipmentInfoPopup>(popup => popup.SetData(item)));
}
