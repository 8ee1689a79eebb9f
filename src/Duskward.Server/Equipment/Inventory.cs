/*
 * Shows the player's items and balances, puts equipment on and off, and trades gold and designs
 * for levels. Items live in the account state, while designs are plain balances that Read dresses
 * up as items for the list. Levelling up pays for as many levels as the balances allow, and
 * RefundLevels is the way back, shared by LevelDown here and by Fusion.
 */
namespace Duskward.Server.Equipment;

/// <summary>Lists, wears and levels the player's equipment.</summary>
static class Inventory
{
    public static void Map(Routes routes)
    {
        routes.Get(ApiPaths.API_INVENTORY_ENDPOINT, Read);
        routes.Post(ApiPaths.API_EQUIP_ENDPOINT, Equip);
        routes.Post(ApiPaths.API_LEVEL_UP_ITEM_ENDPOINT, LevelUp);
        routes.Post(ApiPaths.API_LEVEL_DOWN_ITEM_ENDPOINT, LevelDown);
    }

    /// <summary>Takes an item back to level 1 and returns, already credited, all that its levels cost.</summary>
    public static List<RewardItemData> RefundLevels(PlayerAccount account, OwnedItem item)
    {
        // Covers fusion materials too, whose level stays at its default of 0 unless set.
        if (item.Level <= 1)
            return [];
        // The cost has to be worked out before the level is reset on the next line.
        var (gold, designs) = account.Tables.Equipment.PaidFor(item.Level);
        item.Level = 1;
        List<RewardItemData> refund = [new(ItemIds.Gold, gold), new(item.Class.DesignId(), designs)];
        // The credit happens here, so callers may report the returned list but must not credit it
        // again.
        refund.ForEach(part => account.Credit(part.itemId, part.quantity));
        return refund;
    }

    static InventoryResponse Read(PlayerAccount account)
    {
        // The ids are made from the account and design ids for this response only; no such items
        // are stored. Designs with a zero balance are left out.
        var designs = Catalogue
            .Designs.Where(id => account.Balance(id) > 0)
            .Select(id => new OwnedItem
            {
                Id = $"{account.Id}-{id}",
                ItemId = id,
                Quantity = account.Balance(id),
            });
        return new()
        {
            inventory = [.. account.State.Items.Concat(designs).Select(item => item.ToWire(account.Tables))],
            equip = [.. account.WornItems.Select(item => item.ToWire(account.Tables))],
            currency = new()
            {
                gem = account.Balance(ItemIds.Gem),
                gold = account.Balance(ItemIds.Gold),
                dna = account.Balance(ItemIds.Dna),
                keyGold = account.Balance(ItemIds.GoldKey),
                keySilver = account.Balance(ItemIds.SilverKey),
                keyBoxS = account.Balance(ItemIds.SBoxKey),
                revivalCoin = account.Balance(ItemIds.RevivalCoin),
                currencyEvent = account.Balance(ItemIds.EventCurrency),
            },
        };
    }

    static void Equip(PlayerAccount account, Fields body)
    {
        // The body's keys are slot names. Comparing the counts catches strangers: one known slot
        // and one unknown key give 1 against 2, and the request is refused.
        var slots = EquipmentRules.Slots.Where(slot => body.Has(slot.ToString())).ToList();
        Require(slots.Count > 0 && slots.Count == body.Keys.Count(), "Unknown slot.");
        foreach (var slot in slots)
        {
            // The slot is cleared first, so an empty id simply leaves it bare.
            account.State.Worn.Remove(slot);
            if (body.Text(slot.ToString()) is not { Length: > 0 } id)
                continue;
            var item = account.Equipment(id);
            Require(item.Class == slot, "That item is not worn there.");
            account.Wear(item);
        }
    }

    static void LevelUp(PlayerAccount account, Fields body)
    {
        var item = account.Equipment(body.Text("_id"));
        var rules = account.Tables.Equipment;
        var cap = rules.MaxLevel(item.Rarity);
        Require(item.Level < cap, "The item is at its highest level.");

        // From level 3 with a cap of 10, the goal is 10 with the flag and 4 without it.
        var (goal, designs) = (body.Flag("max_level") ? cap : item.Level + 1, item.Class.DesignId());
        // With the flag set, fewer levels than the goal may come back, and only those are paid for
        // and added. Zero levels is refused before anything is spent.
        var paid = rules.AffordableLevels(item.Level, goal, account.Balance(ItemIds.Gold), account.Balance(designs));
        Require(paid.Levels > 0, "Not enough gold or designs.");
        account.Spend(ItemIds.Gold, paid.Gold);
        account.Spend(designs, paid.Designs);
        item.Level += paid.Levels;
        // Counts levels, not requests: a jump of five levels records five.
        account.Record(Deeds.LevelItem, paid.Levels);
    }

    static void LevelDown(PlayerAccount account, Fields body)
    {
        var item = account.Equipment(body.Text("_id"));
        // Levelling down goes straight to level 1, not one level down.
        Require(item.Level > 1, "The item is at its lowest level.");
        RefundLevels(account, item);
    }
}
