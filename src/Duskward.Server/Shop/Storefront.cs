/*
 * Assembles the whole shop for the client and sends a purchase to the section it names. Daily
 * offers and boxes are handled by their own classes, while gold is sold here; all of these are
 * paid in the game's currencies. Gem and chapter packs cost real money, so they go through Sell,
 * which StorePurchases calls once a receipt has been accepted. Charge and StorePrice also serve
 * the other shop classes.
 */
namespace Duskward.Server.Shop;

/// <summary>The shop's six sections, and purchases from them with the game's own currencies.</summary>
static class Storefront
{
    const string GoldVideoKey = "gold_video";

    public static void Map(Routes routes)
    {
        routes.Get(ApiPaths.API_GET_SHOP_ENDPOINT, Read);
        routes.Post(ApiPaths.API_GET_SHOP_ENDPOINT, Buy);
    }

    /// <summary>
    /// The video gives the first gold row, the same one that Read marks with hasVideo.
    /// </summary>
    public static List<RewardItemData> GoldForVideo(PlayerAccount account)
    {
        account.Today.Use(GoldVideoKey, account.Tables.Economy.Shop.GoldVideos);
        return account.Grant(GoldOf(account, account.Tables.ShopSettings.ShopGold[0]));
    }

    /// <summary>The gem packs and the chapter packs, which the store sells.</summary>
    public static Bundle? Sell(PlayerAccount account, string productId)
    {
        var shop = account.Tables.ShopSettings;
        if (shop.ShopGem.Find(row => row.id == productId) is { } gems)
            return new() { [ItemIds.Gem] = gems.gem };
        // Null lets StorePurchases ask the next seller; a known pack that is not on sale is
        // refused instead.
        if (shop.ShopChapter.Find(row => row.id == productId) is not { } pack)
            return null;
        Require(IsOnSale(account, pack), "That pack is not on sale.");
        // IsOnSale looks for this mark, which makes a chapter pack a single purchase for the life
        // of the account. Gem packs get no such mark.
        account.Lifetime.Add(productId);
        return new()
        {
            [ItemIds.Gem] = pack.gem,
            [ItemIds.Gold] = pack.gold,
            [ItemIds.RandomDesign] = pack.designRandom,
            [ItemIds.GoldKey] = pack.keyGold,
            [ItemIds.SilverKey] = pack.keySilver,
        };
    }

    public static List<ShopItemPriceData> StorePrice(ServerTables tables, string productId) =>
        [new() { currency = ItemIds.RealMoney, price = tables.PriceOf(productId) }];

    /// <summary>
    /// A gem entry shows its gems as the amount, a chapter pack just 1. Chapter packs that are
    /// locked or already bought are left out.
    /// </summary>
    static PlayerShopData Read(PlayerAccount account)
    {
        var shop = account.Tables.ShopSettings;
        return new()
        {
            DailyShop = DailyShop.Section(account),
            BoxShop = Boxes.Section(account, sRank: false),
            SBoxShop = Boxes.Section(account, sRank: true),
            GemShop = new() { items = shop.ShopGem.ConvertAll(row => StoreEntry(account, row.id, row.gem)) },
            ChapterShop = new()
            {
                items =
                [
                    .. shop
                        .ShopChapter.Where(row => IsOnSale(account, row))
                        .Select(row => StoreEntry(account, row.id, 1)),
                ],
            },
            GoldShop = new()
            {
                items = [.. shop.ShopGold.Select((row, index) => GoldEntry(account, row, hasVideo: index == 0))],
            },
        };
    }

    static PurchaseItemResponse Buy(PlayerAccount account, Fields body)
    {
        var itemId = body.Text("item_id");
        // The gem and chapter sections fall through to the refusal, as they are not paid for in
        // the game's currencies.
        var granted = body.Text("from_shop") switch
        {
            ShopType.ShopDaily => DailyShop.Buy(account, itemId, body),
            ShopType.ShopBox or ShopType.ShopS => Boxes.Buy(account, itemId, body),
            ShopType.ShopGold => BuyGold(account, itemId, body),
            _ => throw new Refusal("That section sells nothing for the game's currencies."),
        };
        return new() { items = granted.AsShopItems() };
    }

    /// <summary>Charges the one of an entry's own prices that the client names, and refuses any other.</summary>
    public static ShopItemPriceData Charge(PlayerAccount account, List<ShopItemPriceData> prices, Fields body)
    {
        // Needs at least one price. A lone price is taken when the client names none.
        var price = prices[0];
        // With several prices the client has to choose; with one, a price that it names is still
        // checked, so a client showing an outdated price is refused.
        if (prices.Count > 1 || body.Has("item_price"))
        {
            var named = body.Object("item_price");
            // Currency, amount and open time must all match. What gets spent is the entry's own
            // price that was found, not the values in the request.
            price = Known(
                prices.Find(own =>
                    own.currency == named.Text("currency")
                    && own.price == named.Real("price")
                    && own.openTime == named.Number("open_time")
                ),
                "price"
            );
        }
        // The cast drops any fraction: 79.5 would cost 79.
        account.Spend(price.currency, (int)price.price);
        return price;
    }

    static List<RewardItemData> BuyGold(PlayerAccount account, string itemId, Fields body)
    {
        var row = Known(account.Tables.ShopSettings.ShopGold.Find(row => row.id == itemId), "offer");
        // The entry is rebuilt only for its price, so the video count is not needed.
        Charge(account, GoldEntry(account, row, hasVideo: false).itemPrice, body);
        return account.Grant(GoldOf(account, row));
    }

    /// <summary>
    /// A gold row is worth hours of patrol at the rate of the account's chapter: 4 hours at 500 an
    /// hour give 2000. The amount is worked out at each call, so the same row changes in worth with
    /// the chapter, while its gem price stays.
    /// </summary>
    static RewardItemData GoldOf(PlayerAccount account, ShopGoldData row) =>
        Bundle.RewardOf(ItemIds.Gold, row.hourPatrol * account.Tables.PatrolSettings.Of(account.Chapter).goldPerHour);

    static ShopItemData GoldEntry(PlayerAccount account, ShopGoldData row, bool hasVideo)
    {
        var entry = GoldOf(account, row).AsShopItem();
        // The reward's own id would be that of gold for each row; the row's id tells them apart
        // and is what BuyGold searches for.
        entry.itemId = row.id;
        entry.customData.hourPatrol = row.hourPatrol;
        entry.itemPrice = [new() { currency = ItemIds.Gem, price = row.priceGem }];
        // Zero hides the video on the rows that have none; on the first it is what GoldForVideo
        // still allows today.
        entry.claimByAds = hasVideo ? account.Today.Left(GoldVideoKey, account.Tables.Economy.Shop.GoldVideos) : 0;
        return entry;
    }

    /// <summary>
    /// Chapters must be cleared up to the pack's own: with 3 cleared, packs of chapters 1 to 3
    /// qualify and 4 does not. Read and Sell both ask here, so what is listed and what is sold
    /// agree.
    /// </summary>
    static bool IsOnSale(PlayerAccount account, ChapterShopData pack) =>
        pack.chapter <= account.State.ChaptersCleared && !account.Lifetime.Has(pack.id);

    /// <summary>
    /// One product is always sold, hence quantity 1; the size of its contents goes into customData.
    /// </summary>
    static ShopItemData StoreEntry(PlayerAccount account, string productId, int amount) =>
        new()
        {
            itemId = productId,
            displayName = productId,
            quantity = 1,
            itemPrice = StorePrice(account.Tables, productId),
            customData = new() { amount = amount },
        };
}
