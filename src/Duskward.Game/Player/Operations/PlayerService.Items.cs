/*
 * Keeps the player's items, worn equipment and weapon category in step with the backend. Loads end
 * in TakeInventory, which replaces both lists and the currency together, from the reply or from
 * the saved copy. Equipping and unequipping first ask the backend through SetSlot and only then
 * change the local list in the matching Success method. Both fusions reload the inventory once
 * they succeed, while level changes, downgrades and box openings leave the local state to the
 * caller.
 */
using Duskward.Game.App;
using Duskward.Game.Storage;

namespace Duskward.Game.Player;

// Inventory, equipment and the bag.
public sealed partial class PlayerService
{
    /// <summary>Replaces items and balances by the backend's or, failing that, by the stored ones.</summary>
    public async Task<bool> GetPlayerInventory()
    {
        // False means that the backend's data did not arrive, not that nothing changed: the stored
        // copy has been taken over by then.
        if (await Data(Api.GetPlayerInventory(), Failure.Loud) is not { } data)
        {
            GetLocalInventory();
            return false;
        }

        TakeInventory(data.inventory, data.equip, data.currency);
        // Fired after the lists are replaced, so that a view reloading on the signal reads the new
        // ones.
        signalBus.Fire(new ReloadInventoryViewSignal());
        return true;
    }

    /// <summary>
    /// A list that was never saved becomes an empty one, which then replaces the list in memory.
    /// The currency has no such default and may be null.
    /// </summary>
    public void GetLocalInventory() =>
        TakeInventory(
            game.GetLocalDataByKey<List<InventoryItem>>(SaveTag.InventoryData) ?? [],
            game.GetLocalDataByKey<List<InventoryItem>>(SaveTag.EquippedItems) ?? [],
            game.GetLocalDataByKey<CurrencyData>(SaveTag.CurrencyData)
        );

    /// <summary>The inventory's present record of an item; null once the item is gone.</summary>
    public InventoryItem? Current(InventoryItem item) => Local.InventoryData.Find(item.IsSameAs);

    public async Task<bool> OnEquipItem(InventoryItem equippedItem)
    {
        // The backend decides first; when it refuses or does not answer, the worn list stays as it
        // was.
        if (!await SetSlot(equippedItem.itemClass, equippedItem.internalId, nameof(OnEquipItem)))
            return false;
        EquipItemSuccess(equippedItem);
        return true;
    }

    public void EquipItemSuccess(InventoryItem equippedItem)
    {
        // One item is worn for each class, so the old one has to go before the new one is added.
        // With the order reversed, the search could find and remove the new item.
        TakeOff(worn => worn.itemClass == equippedItem.itemClass);
        Local.EquippedItems.Add(equippedItem);
        game.UpdatePlayerData();
    }

    public async Task<bool> OnUnequipItem(InventoryItem equippedItem)
    {
        if (!await SetSlot(equippedItem.itemClass, "", nameof(OnUnequipItem)))
            return false;
        UnequipItemSuccess(equippedItem);
        return true;
    }

    public void UnequipItemSuccess(InventoryItem equippedItem)
    {
        // Matched by id and not by class, so a different item in the same slot stays on. The
        // starter weapon comes in only when a weapon was really taken off; a second call for the
        // same item finds nothing.
        if (TakeOff(worn => worn.internalId == equippedItem.internalId) && equippedItem.itemClass == ItemClass.weapon)
            Wield(ItemIds.StarterWeapon);
        game.UpdatePlayerData();
    }

    /// <summary>
    /// Nothing local changes here, so the item in memory keeps its old level until the inventory is
    /// loaded again.
    /// </summary>
    public Task<bool> OnLevelUpItem(InventoryItem item, bool isMaxLevel) =>
        Done(Api.LevelUpItem(new() { ["_id"] = item.internalId, ["max_level"] = isMaxLevel }));

    public Task<bool> OnLevelDownItem(InventoryItem item) => Done(Api.LevelDownItem(item.internalId));

    public Task<DowngradeItemResponse?> OnDowngradeItem(InventoryItem item) => Data(Api.DowngradeItem(item.internalId));

    /// <summary>
    /// The materials are sent by their internal ids, and the reload brings in whatever the fusion
    /// did to the inventory.
    /// </summary>
    public Task<FusionResponse?> OnFusionItem(InventoryItem item, IEnumerable<InventoryItem> materials) =>
        ThenReloadInventory(
            Data(Api.FusionItem(item.internalId, [.. materials.Select(material => material.internalId)]))
        );

    public Task<FusionAllResponse?> OnFusionAllItem() => ThenReloadInventory(Data(Api.FusionAll()));

    public Task<BagData?> GetBag() => Data(Api.GetBag(), Failure.Loud);

    public Task<List<InventoryItem>?> OpenBox(Dictionary<string, object?> json) =>
        Data(Api.OpenBox(json), data => data.reward, Failure.Loud);

    void TakeInventory(List<InventoryItem> owned, List<InventoryItem> worn, CurrencyData? currency)
    {
        // Has to be read before the lists are replaced. If a weapon was worn and the new list has
        // none, the starter weapon takes over; if neither list has one, the weapon category is
        // left alone.
        var wasArmed = Local.EquippedItems.Exists(item => item.itemClass == ItemClass.weapon);
        Local.InventoryData = owned;
        Local.EquippedItems = worn;
        if (worn.Find(item => item.itemClass == ItemClass.weapon) is { } weapon)
            Wield(weapon.itemId);
        else if (wasArmed)
            Wield(ItemIds.StarterWeapon);
        game.UpdateCurrency(currency);
        game.UpdatePlayerData();
    }

    // Offline the request guard has already told the player, and nothing changes.
    Task<bool> SetSlot(ItemClass slot, string internalId, string operation) =>
        Done(Api.SetPlayerEquipment(new() { [slot.ToString()] = internalId }), operation: operation);

    /// <summary>
    /// Removes the first match only and reports whether there was one.
    /// </summary>
    bool TakeOff(Predicate<InventoryItem> match) =>
        Local.EquippedItems.Find(match) is { } item && Local.EquippedItems.Remove(item);

    void Wield(string weaponId) => game.WeaponEquiped.WeaponCatagory = game.GetWeaponCategoryById(weaponId);

    async Task<T?> ThenReloadInventory<T>(Task<T?> operation)
        where T : class
    {
        var data = await operation;
        // The reload's result is ignored on purpose: the operation has already succeeded, and its
        // data is returned even when the inventory can't be refreshed.
        if (data != null)
            await GetPlayerInventory();
        return data;
    }
}
