/*
 * Extends the inventory cell with merge marks. SetData lets the base fill the item, sets the worn
 * and mergeable marks from the player's data, and takes the look from the given FusionSelection.
 * That look then drives lock, shade and frame, and decides whether a tap counts.
 */
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>A cell of the merge grid, which also shows whether its item is worn, mergeable, chosen or out of reach.</summary>
public sealed partial class FusionCell : InventoryCell
{
    [Inject]
    readonly GameManager _gameManager = null!;

    Node _imgLock = null!,
        _imgEquipped = null!,
        _imgSelected = null!,
        _goNoti = null!,
        _goDark = null!;

    public FusionCellLook Look { get; private set; }

    public void SetData(InventoryItem? item, FusionSelection selection, Action<InventoryItem> cbCellClick)
    {
        SetData(item, cbCellClick);
        if (item is null)
            return;
        _face.Show(_face.Picture, item.data.rarity, item.quantity > 1 ? Texts.SpacedCountBadge(item.quantity) : null);
        _imgEquipped.SetActive(item.IsEquippedIn(_gameManager.LocalData.EquippedItems));
        _goNoti.SetActive(item.CanMergeWith(_gameManager.LocalData.InventoryData));
        UpdateFusionCell(selection.LookOf(item));
    }

    void UpdateFusionCell(FusionCellLook look)
    {
        Look = look;
        _imgLock.SetActive(Look == FusionCellLook.Locked);
        _imgSelected.SetActive(Look == FusionCellLook.Selected);
        // Chosen items are darkened as well as locked ones.
        _goDark.SetActive(Look != FusionCellLook.Available);
    }

    public override void OnBtnCellClick()
    {
        // A chosen item still passes its tap on; only a locked one ignores it.
        if (Look != FusionCellLook.Locked)
            base.OnBtnCellClick();
    }
}
