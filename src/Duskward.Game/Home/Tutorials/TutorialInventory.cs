/*
 * Guides the player to the inventory tab, the starter weapon and the equip button, then equips the
 * weapon itself. The spotlight takes each tap in place of the lit control, so the script has to
 * open the popup, close it and call EquipItemSuccess on its own.
 */
using Duskward.Game.App;
using Duskward.Game.Equipment;

namespace Duskward.Game.Home;

/// <summary>Leads to the equipment and puts on the first weapon, on the client alone.</summary>
public sealed class TutorialInventory : TutorialBase
{
    [Inject]
    readonly ServiceManager _services = null!;

    [Inject]
    readonly SoundManager _sounds = null!;

    InventoryItem? FirstWeapon =>
        Player.InventoryData.Find(item => item is { itemId: ItemIds.StarterWeapon, data.level: 1 });

    public override async Task Play()
    {
        // Ends before any prompt if there is no level 1 starter weapon, or if that very item, by
        // internalId, is already worn.
        if (FirstWeapon is not { } weapon || Player.EquippedItems.Exists(worn => worn.internalId == weapon.internalId))
            return;

        await PressTab("tutorial_inventory_tab", MenuView.Inventory);
        Signals.Fire<GoToInventorySignal>();
        await Press("tutorial_pick_weapon", () => CellOf(weapon), LongPause);

        var popup = await Scenes.ShowPopup<InventoryItemInfoPopup>();
        popup.SetData(weapon, false, null);
        await Press("tutorial_equip", () => popup.EquipButton, LongPause);
        popup.Hide();

        _services.PlayerService.EquipItemSuccess(weapon);
        Signals.Fire<ReloadInventoryViewSignal>();
        _sounds.PlaySound(AudioList.equipment);
    }

    /// <summary>
    /// Searched again on each call, because the spotlight asks every frame and the list may have
    /// moved the item to another cell.
    /// </summary>
    Node? CellOf(InventoryItem item) =>
        Menu?.Node.GetAllInChildren<InventoryCell>().Find(cell => cell.GetItem()?.internalId == item.internalId);
}
