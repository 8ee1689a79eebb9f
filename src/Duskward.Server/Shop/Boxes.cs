/*
 * Shows the equipment boxes in the shop and opens them, for a price or for a video. Buy and
 * OpenForVideo settle the cost first and then share Open, which draws and grants one item at a
 * time. The lifetime ledger counts, for each guarantee, the openings since it was last met; Draw
 * updates these counts and Entry shows what is left of them. The four-hour ledger limits the
 * videos.
 */
namespace Duskward.Server.Shop;

/// <summary>The equipment boxes: their prices, their videos, their odds and their guarantees.</summary>
static class Boxes
{
    public const string Small = "box_small";
    public const string Big = "box_big";
    public const string SRank = "box_s";

    /// <summary>
    /// The comparison of two booleans picks the S box alone when sRank is true and all the other
    /// boxes when it is false. The items are previews at a fixed rarity and level, not the odds of
    /// a box.
    /// </summary>
    public static BoxShopData Section(PlayerAccount account, bool sRank) =>
        new()
        {
            items =
            [
                .. account.Tables.Boxes.Where(box => (box.Id == SRank) == sRank).Select(box => Entry(account, box)),
            ],
            itemsChance = Catalogue
                .Equipment(account.Tables, sRank ? EquipmentRules.SRank : "")
                .ConvertAll(id =>
                    new OwnedItem
                    {
                        ItemId = id,
                        Rarity = ItemRarity.excellent,
                        BaseRarity = ItemRarity.excellent,
                        Level = 1,
                    }.ToWire(account.Tables)
                ),
        };

    /// <summary>
    /// The number of openings comes from the price that was charged, not straight from the request.
    /// </summary>
    public static List<RewardItemData> Buy(PlayerAccount account, string boxId, Fields body)
    {
        var box = Find(account, boxId);
        return Open(account, box, Storefront.Charge(account, Prices(account.Tables, boxId), body).openTime);
    }

    public static List<RewardItemData> OpenForVideo(PlayerAccount account, string boxId)
    {
        // The use is counted under the box id, the same key from which Entry reads the videos
        // left.
        account.During(Period.FourHours).Use(boxId, Videos(account.Tables, boxId));
        return Open(account, Find(account, boxId), 1);
    }

    static BoxRow Find(PlayerAccount account, string boxId) =>
        Known(account.Tables.Boxes.Find(box => box.Id == boxId), "box");

    /// <summary>Gives one entry for each item, equal ones too: the opening shows entries and ignores their quantity.</summary>
    static List<RewardItemData> Open(PlayerAccount account, BoxRow box, int count)
    {
        // A big box counts towards both deeds, so opening 10 of them adds 10 to each.
        account.Record(Deeds.OpenBox, count);
        if (box.Id == Big)
            account.Record(Deeds.OpenBigBox, count);
        // Each draw is granted before the next is made, and each sees the miss counts left by the
        // one before, so a guarantee can fall due in the middle of a purchase.
        return [.. Enumerable.Range(0, count).SelectMany(_ => account.Grant(Draw(account, box)))];
    }

    static RewardItemData Draw(PlayerAccount account, BoxRow box)
    {
        var drops =
            box.Drops
            ?? account.Tables.ShopSettings.RaritySmallBoxDatas.ConvertAll(row => new BoxRow.Drop(
                row.Rarity,
                "",
                row.Rate
            ));
        // The item is first drawn by the plain rates; a guarantee replaces it only when one is due
        // and the item does not meet it.
        var drop = account.Random.Pick(drops, drop => drop.Rate);
        var item = Catalogue.RandomEquipment(account.Tables, account.Random, drop.Rarity, drop.Rank);
        // With 10 openings and 9 misses, 1 is left, so this opening has to deliver. The last match
        // is the best guarantee, given the order of the list. A lesser one that stays unmet falls
        // to 0 left and is still due next time, which is why the test is not for exactly 1.
        if (
            box.Guarantees.LastOrDefault(guarantee =>
                OpeningsLeft(account, box, guarantee) <= 1 && !guarantee.IsMetBy(item)
            ) is
            { } due
        )
            item = Catalogue.RandomEquipment(account.Tables, account.Random, due.Rarity, due.Rank);

        // The final item is held against all the guarantees, so one good item can reset several
        // counts, whether it came by luck or by guarantee.
        foreach (var guarantee in box.Guarantees)
            account.Lifetime[MissesKey(box, guarantee)] = guarantee.IsMetBy(item)
                ? 0
                : account.Lifetime[MissesKey(box, guarantee)] + 1;
        return item;
    }

    static ShopItemData Entry(PlayerAccount account, BoxRow box)
    {
        var window = account.During(Period.FourHours);
        // The refresh time stays 0 until a video has been used in this window, as there is nothing
        // to wait for before that.
        return new()
        {
            itemId = box.Id,
            displayName = box.Id,
            itemClass = nameof(ItemClass.box),
            quantity = 1,
            itemPrice = Prices(account.Tables, box.Id),
            claimByAds = window.Left(box.Id, Videos(account.Tables, box.Id)),
            tsNextRefresh = window.Has(box.Id) ? window.Ends : 0,
            customData = new()
            {
                guaranteeData = box.Guarantees.ConvertAll(guarantee => new ShopGuaranteeData
                {
                    openTime = OpeningsLeft(account, box, guarantee),
                    rarity = guarantee.Rarity,
                    rankItem = guarantee.Rank,
                }),
            },
        };
    }

    /// <summary>For each quantity the gem price stands before the key price: the client stops looking at the first key.</summary>
    static List<ShopItemPriceData> Prices(ServerTables tables, string boxId)
    {
        var shop = tables.ShopSettings;
        var ordinary = shop
            .ShopBox.Where(row => row.box == boxId)
            .SelectMany(row =>
                new[]
                {
                    Price(row.quantity, ItemIds.Gem, row.priceGem),
                    Price(row.quantity, ItemIds.GoldKey, row.keyGold),
                    Price(row.quantity, ItemIds.SilverKey, row.keySilver),
                }
            );
        // An S box costs one key each, so the quantity is also the number of keys.
        var sRank = shop
            .ShopS.Where(row => row.box == boxId)
            .SelectMany(row =>
                new[]
                {
                    Price(row.quantity, ItemIds.Gem, row.priceGem),
                    Price(row.quantity, ItemIds.SBoxKey, row.quantity),
                }
            );
        // An amount of 0 means that the currency does not buy this quantity, so the entry is
        // dropped and not offered for free.
        return [.. ordinary.Concat(sRank).Where(price => price.price > 0)];

        static ShopItemPriceData Price(int boxes, string currency, int amount) =>
            new()
            {
                openTime = boxes,
                currency = currency,
                price = amount,
            };
    }

    /// <summary>
    /// The limit stands in the row for a single box; a box without such a row has no videos.
    /// </summary>
    static int Videos(ServerTables tables, string boxId) =>
        tables.ShopSettings.ShopBox.Find(row => row.box == boxId && row.quantity == 1)?.watchAds ?? 0;

    /// <summary>
    /// This includes the coming opening: 1 means that the next one must meet the guarantee.
    /// </summary>
    static int OpeningsLeft(PlayerAccount account, BoxRow box, BoxRow.Guarantee guarantee) =>
        guarantee.Openings - account.Lifetime[MissesKey(box, guarantee)];

    /// <summary>
    /// A key looks like "misses:box_big:excellent". It is how the count is found again in the
    /// ledger, so a changed format or box id would start the counts from 0.
    /// </summary>
    static string MissesKey(BoxRow box, BoxRow.Guarantee guarantee) =>
        $"misses:{box.Id}:{guarantee.Rarity}{guarantee.Rank}";
}
