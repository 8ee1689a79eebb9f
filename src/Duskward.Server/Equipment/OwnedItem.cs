/*
 * Holds one stored item of the account and builds the form of it that the client receives. The
 * stored part is small: class, rank, level cap and fusion needs are worked out from the item id,
 * the rarity and the server tables whenever ToWire runs.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskward.Server.Equipment;

/// <summary>A piece of equipment, or a stack of fusion materials.</summary>
public sealed class OwnedItem
{
    /// <inheritdoc cref="AccountState.Newer"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Newer { get; set; }

    public string Id { get; set; } = "";
    public string ItemId { get; set; } = "";
    public ItemRarity Rarity { get; set; }
    public ItemRarity BaseRarity { get; set; }
    public int Level { get; set; }
    public int Quantity { get; set; } = 1;

    /// <summary>
    /// Derived from the id on each read and kept out of the saved JSON, so it cannot disagree with
    /// the id.
    /// </summary>
    [JsonIgnore]
    public ItemClass Class => Catalogue.ClassOf(ItemId);

    public InventoryItem ToWire(ServerTables tables)
    {
        var kind = Class;
        var item = new InventoryItem
        {
            internalId = Id,
            itemId = ItemId,
            displayName = ItemId,
            itemClass = kind,
            quantity = Quantity,
            data = new()
            {
                level = Level,
                rarity = Rarity,
                baseRarity = BaseRarity,
                rank = "",
            },
        };
        // Materials and designs stop at the plain fields, as does equipment whose rarity has no
        // row in the fusion table.
        if (kind.IsSlot() && tables.FusionSettings.Of(Rarity) is { } rule)
        {
            item.data.rank = EquipmentRules.RankOf(ItemId);
            item.data.maxLevel = rule.maxLevel;
            item.data.canDowngrade = Rarity != Rarity.Family();
            // A legend item cannot be fused further, so its fusion info stays unset.
            if (Rarity < ItemRarity.legend)
                item.data.fusionInfo = new()
                {
                    quantityRequire = rule.quantityRequire,
                    isSameItem = rule.raritySame,
                    rarityRequire = rule.rarityRequire,
                };
        }
        return item;
    }
}
