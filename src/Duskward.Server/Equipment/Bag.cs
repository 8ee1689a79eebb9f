/*
 * Lists the account's keys, choice boxes, revival coins and designs for the bag screen, and swaps
 * choice boxes for equipment that the player picks. Both requests work on the account's balances:
 * Read shows those above zero, and Open spends boxes from them before adding the pieces.
 */
namespace Duskward.Server.Equipment;

/// <summary>What the player holds besides equipment, and the boxes whose contents the player chooses.</summary>
static class Bag
{
    const int MostOpenedAtOnce = 999;

    static readonly string[] Keys = [ItemIds.SBoxKey, ItemIds.GoldKey, ItemIds.SilverKey];

    public static void Map(Routes routes)
    {
        routes.Get(ApiPaths.API_GET_BAG, Read);
        routes.Post(ApiPaths.API_OPEN_BOX_IN_BAG, Open);
    }

    static BagData Read(PlayerAccount account)
    {
        var consumables = Held(account, [.. Catalogue.ChoiceBoxes.Keys, .. Keys]);
        var items = Held(account, [ItemIds.RevivalCoin, .. Catalogue.Designs]);
        return new()
        {
            TabConsume = consumables,
            TabItem = items,
            TabAll = [.. consumables, .. items],
        };
    }

    static List<BagItem> Held(PlayerAccount account, IEnumerable<string> itemIds) =>
        [
            .. itemIds
                .Select(id => Bundle.RewardOf(id, account.Balance(id)))
                .Where(held => held.quantity > 0)
                .Select(held => new BagItem
                {
                    ItemId = held.itemId,
                    DisplayName = held.itemId,
                    ItemClass = Catalogue.ClassOf(held.itemId),
                    Quantity = held.quantity,
                    CustomDataBag = new()
                    {
                        rarity = held.rarity,
                        BaseRarity = held.rarity,
                        Rank = held.rank,
                    },
                }),
        ];

    static OpenSpecialBoxResponse Open(PlayerAccount account, Fields body)
    {
        var boxId = body.Text("box_id");
        Require(Catalogue.ChoiceBoxes.TryGetValue(boxId, out var box), "Unknown box.");
        var offered = Catalogue.Equipment(account.Tables, box.Rank);
        // Each choice is unrolled into single ids, so two of A and one of B become A, A, B. The
        // count is then both the pieces given and the boxes spent, here 3.
        var chosen = body.Objects("items")
            .SelectMany(choice =>
                Enumerable.Repeat(choice.Text("item_id"), choice.Number("quantity", most: MostOpenedAtOnce))
            )
            .ToList();
        // An empty list would pass the next check, as All is true of nothing, so it is refused
        // here.
        Require(chosen.Count > 0, "Nothing was chosen.");
        // Every pick is checked before the boxes are spent, against the equipment of this box's
        // rank.
        Require(chosen.All(offered.Contains), "The box does not hold that item.");
        account.Spend(boxId, chosen.Count);
        // AddEquipment runs once per id, so picking the same item twice adds two pieces, each with
        // the box's rarity.
        return new()
        {
            reward = chosen.ConvertAll(itemId => account.AddEquipment(itemId, box.Rarity).ToWire(account.Tables)),
        };
    }
}
