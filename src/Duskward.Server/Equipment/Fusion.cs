/*
 * Raises equipment one rarity at a time by consuming other items, and resets a raised item to the
 * base rarity of its family. A single fusion takes the materials the player names, while the batch
 * asks NextFusion for a pair again and again until none is left; both end in Fuse, which changes
 * the items. Levels on consumed or downgraded items are paid back through Inventory.RefundLevels,
 * which credits them itself, so the refunds collected here only serve the response.
 */
namespace Duskward.Server.Equipment;

/// <summary>Raises an item's rarity by using up others, and takes the steps within a family back.</summary>
static class Fusion
{
    public static void Map(Routes routes)
    {
        routes.Post(ApiPaths.API_FUSION_ENDPOINT, FuseOne);
        routes.Post(ApiPaths.API_FUSION_ALL_ENDPOINT, (account, _) => FuseAll(account));
        routes.Post(ApiPaths.API_DOWNGRADE_ITEM_ENDPOINT, Downgrade);
    }

    static FusionResponse FuseOne(PlayerAccount account, Fields body)
    {
        var main = account.Equipment(body.Text("_id"));
        // Checked before anything is consumed, as there is no rarity to raise a legend item to.
        Require(main.Rarity < ItemRarity.legend, "The item is at its highest rarity.");
        var rule = RuleOf(account, main.Rarity);
        var materials = body.Texts("item_require").ConvertAll(account.Item);
        // The count must match exactly; surplus materials are refused rather than left over.
        Require(
            materials.Count == rule.quantityRequire && materials.All(material => Fits(material, main, rule)),
            "Those are not the materials this item needs."
        );
        var refund = Fuse(account, main, materials);
        return new() { item = main.ToWire(account.Tables), refund = ById(refund) };
    }

    static FusionAllResponse FuseAll(PlayerAccount account)
    {
        var fused = new List<OwnedItem>();
        var refund = new List<RewardItemData>();
        // The search starts afresh after each fusion, since an item just raised may now be a main
        // item or a material for another. It ends because each pass raises a rarity that
        // NextFusion caps.
        while (NextFusion(account) is var (main, materials))
        {
            refund.AddRange(Fuse(account, main, materials));
            fused.Add(main);
        }
        Require(fused.Count > 0, "There is nothing to merge.");
        // An item raised twice is in the list twice, and one raised early may have been used up
        // later as material. Distinct compares references, and the quantity test drops those used
        // up.
        return new()
        {
            items = [.. fused.Distinct().Where(item => item.Quantity > 0).Select(item => item.ToWire(account.Tables))],
            refund = ById(refund),
        };
    }

    /// <summary>Keeps what the player cares for: worn and levelled items are fused first and used up last.</summary>
    static (OwnedItem Main, List<OwnedItem> Materials)? NextFusion(PlayerAccount account)
    {
        // Only equipment is taken, so the batch leaves stacks of fusion materials alone.
        var dearestFirst = account
            .State.Items.Where(item => item.Class.IsSlot())
            .OrderByDescending(account.IsWorn)
            .ThenByDescending(item => item.Level)
            .ToList();
        // The batch stops at excellent; rarer items are fused only one by one through FuseOne.
        foreach (var main in dearestFirst.Where(item => item.Rarity < ItemRarity.excellent))
        {
            var rule = RuleOf(account, main.Rarity);
            // The least dear items are at the end of the list. If a worn item needs two materials
            // and the fitting ones are a level 5, a level 2 and a level 1 item, the last two go
            // and the level 5 item stays.
            var materials = dearestFirst.Where(item => Fits(item, main, rule)).TakeLast(rule.quantityRequire).ToList();
            if (materials.Count == rule.quantityRequire)
                return (main, materials);
        }
        return null;
    }

    /// <summary>
    /// The material's rarity is compared with the rule, not with the main item. Despite its name,
    /// raritySame asks for the same item id; otherwise another item of the same slot or that slot's
    /// fusion material will do.
    /// </summary>
    static bool Fits(OwnedItem material, OwnedItem main, FusionSettingData rule) =>
        material != main
        && material.Rarity == rule.rarityRequire
        && (
            rule.raritySame
                ? material.ItemId == main.ItemId
                : material.Class == main.Class || material.ItemId == main.Class.MaterialId()
        );

    static List<RewardItemData> Fuse(PlayerAccount account, OwnedItem main, List<OwnedItem> materials)
    {
        // ToList makes the refunds happen now, while the materials still exist. Left lazy, they
        // would run only when the caller reads the list, after the materials are consumed. The
        // main item keeps its level.
        var refund = materials.SelectMany(material => Inventory.RefundLevels(account, material)).ToList();
        materials.ForEach(account.Consume);
        main.Rarity++;
        account.Record(Deeds.Fuse);
        return refund;
    }

    static DowngradeItemResponse Downgrade(PlayerAccount account, Fields body)
    {
        var item = account.Equipment(body.Text("_id"));
        var family = item.Rarity.Family();
        Require(item.Rarity != family, "The item cannot be downgraded.");

        // Read before the rarity is lowered, because the number of materials depends on the rarity
        // the item is losing.
        var returned = account.Tables.Equipment.MaterialsIn(item.Rarity);
        item.Rarity = family;
        var refund = Inventory.RefundLevels(account, item);
        var materials = account.AddMaterials(item.Class.MaterialId(), family, returned).ToWire(account.Tables);
        // The response shows what this downgrade gave back, not the size of the stack. ToWire
        // builds a new object, so the stored stack keeps its quantity.
        materials.quantity = returned;
        return new()
        {
            items = [item.ToWire(account.Tables), materials],
            currency = ById(refund.Where(part => part.itemId == ItemIds.Gold)),
            design = ById(refund.Where(part => part.itemId != ItemIds.Gold)),
        };
    }

    static FusionSettingData RuleOf(PlayerAccount account, ItemRarity rarity) =>
        Known(account.Tables.FusionSettings.Of(rarity), "rarity");

    /// <summary>
    /// Two levelled materials both refund gold, and ToDictionary throws on a repeated key, so the
    /// parts are merged first.
    /// </summary>
    static Dictionary<string, int> ById(IEnumerable<RewardItemData> refund) =>
        refund.Merged().ToDictionary(part => part.itemId, part => part.quantity);
}
