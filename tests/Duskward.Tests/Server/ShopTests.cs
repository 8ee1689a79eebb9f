/*
 * Checks what the shop routes sell, at which price and how often: daily offers, boxes, gold,
 * rewarded videos, store receipts, monthly cards and the piggy bank. Tests read an offer or
 * balance through the client, buy, and compare the new balance with a sum worked out from the
 * offer or the backend's tables. Limits that renew are tested by moving the backend's clock, and
 * refusals by repeating a purchase or changing one part of it. Real-money products go through
 * signed receipts on the validation route, not through the shop route.
 */
using Duskward.Model.Records;
using Duskward.Server.Shop;
using Duskward.Tools.Driving;
using Newtonsoft.Json.Linq;

namespace Duskward.Tests.Server;

public sealed class ShopTests : IDisposable
{
    readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Daily_offers_stand_for_the_day_sell_once_and_change_at_midnight()
    {
        var client = _backend.SignIn(Account.New.WithGems(5000).WithGold(50_000));
        var offers = client.Shop.DailyShop.items;

        foreach (var offer in offers)
        {
            // An offer without a price is sent with a null one, which FirstOrDefault gives for an
            // empty list.
            var purchase = new
            {
                item_id = offer.itemId,
                from_shop = "daily_shop",
                item_price = offer.itemPrice.FirstOrDefault(),
            };
            var granted = Assert.Single(
                client.Post<PurchaseItemResponse>(ApiPaths.API_GET_SHOP_ENDPOINT, purchase).items
            );
            Assert.Equal(
                (offer.itemId, offer.quantity, offer.customData.rarity),
                (granted.itemId, granted.quantity, granted.customData.rarity)
            );
            client.Refused(ApiPaths.API_GET_SHOP_ENDPOINT, purchase);
        }

        // The first offer pays its quantity in gems, and only prices in GM are subtracted. With a
        // first offer of 20 gems and prices of 100 and 50 GM, the balance would be 5000 + 20 - 150
        // = 4870.
        Assert.Equal(
            5000
                + offers[0].quantity
                - offers
                    .SelectMany(offer => offer.itemPrice)
                    .Where(price => price.currency == "GM")
                    .Sum(price => price.price),
            client.Gems
        );
        // Less than a full day, so the offers must follow the calendar date and not run for 24
        // hours from the purchase.
        _backend.Wait(hours: 15);
        Assert.DoesNotContain(client.Shop.DailyShop.items, offer => offer.isPurchased);
        Assert.NotEqual(
            offers.Select(offer => offer.itemId),
            client.Shop.DailyShop.items.Select(offer => offer.itemId)
        );
    }

    [Fact]
    public void Only_the_shops_own_prices_are_accepted()
    {
        var client = _backend.SignIn(Account.ClearedChapter(2).WithGems(1000).WithBalance("key_gold", 1));
        // In order: too low a gem price, ten boxes for a single key, a currency the box is not
        // sold in, and ten keys from an account that has one.
        Assert.All(
            [
                Box("box_big", "GM", 1, 1),
                Box("box_big", "key_gold", 1, 10),
                Box("box_big", "GL", 300, 1),
                Box("box_big", "key_gold", 10, 10),
            ],
            body => client.Refused(ApiPaths.API_GET_SHOP_ENDPOINT, body)
        );
        // A product of the store cannot be had through the shop route, without a receipt.
        client.Refused(ApiPaths.API_GET_SHOP_ENDPOINT, new { item_id = "iap_gem_1", from_shop = "iap_gem" });
        var (gold, offer) = (client.Gold, client.Shop.GoldShop.items[1]);

        client.Post(ApiPaths.API_GET_SHOP_ENDPOINT, Box("box_big", "key_gold", 1, 1));
        client.Post(
            ApiPaths.API_GET_SHOP_ENDPOINT,
            new
            {
                item_id = offer.itemId,
                from_shop = "gold_shop",
                item_price = offer.itemPrice[0],
            }
        );

        // The offer is worth a number of patrol hours at the rate of chapter 3, the one after the
        // two cleared. At 2 hours and 100 gold an hour it would pay 200.
        Assert.Equal(
            offer.customData.hourPatrol * _backend.Tables.PatrolSettings.Of(3).goldPerHour,
            client.Gold - gold
        );
        // The box took the key and no gems, so only the price of the gold offer is missing from
        // the 1000.
        Assert.Equal((1000 - (int)offer.itemPrice[0].price, 0), (client.Gems, client.Inventory.currency.keyGold));
    }

    [Fact]
    public void Boxes_give_an_entry_an_item_and_keep_their_guarantees()
    {
        // 40 openings of ten boxes at ten keys each use up exactly these 400 keys.
        var client = _backend.SignIn(Account.New.WithBalance("key_box_s", 400));
        var guarantees = client.Shop.SBoxShop.items[0].customData.guaranteeData;

        var items = Enumerable
            .Range(0, 40)
            .SelectMany(_ =>
                client
                    .Post<PurchaseItemResponse>(ApiPaths.API_GET_SHOP_ENDPOINT, Box("box_s", "key_box_s", 10, 10))
                    .items
            )
            .ToList();

        Assert.Equal((400, 400), (items.Count, client.Inventory.inventory.Count));
        Assert.Equal(2, guarantees.Count);
        foreach (var guarantee in guarantees)
        {
            // Draws are written as a string in the order they came, x for a hit, and cut at each
            // x: "--x---x-" gives runs of 2, 3 and 1 misses. A guarantee within 10 openings allows
            // at most 9 misses in a row, also across purchases and in the unfinished run at the
            // end.
            var hits = string.Concat(
                items.Select(item =>
                    item.customData.rarity == "excellent" && item.customData.rank.StartsWith(guarantee.rankItem)
                        ? 'x'
                        : '-'
                )
            );
            Assert.InRange(hits.Split('x').Max(misses => misses.Length), 1, guarantee.openTime - 1);
        }
    }

    [Theory]
    [InlineData("gem_free", 24)]
    [InlineData("gold_free", 24)]
    [InlineData("buy_energy", 24)]
    [InlineData("small_box_free", 4)]
    [InlineData("big_box_free", 4)]
    [InlineData("daily_discount_free", 24)]
    [InlineData("weekly_discount_free", 7 * 24)]
    [InlineData("monthly_discount_free", 28 * 24)]
    [InlineData("event_ads_1", null)]
    public void A_video_pays_a_limited_number_of_times_in_its_period(string placement, int? renewsAfter)
    {
        // Null marks a placement tied to the event calendar, whose period is worked out in days
        // and turned into hours.
        var hoursToRenew = renewsAfter ?? 24 * DaysToTheNextBigEvent();
        var client = _backend.SignIn(Account.New);
        var body = new { placement_name = placement };

        Assert.NotEmpty(client.Watch(placement));
        // At least one of 20 further tries must be refused, which proves a limit without fixing
        // its size for each placement.
        Assert.InRange(
            Enumerable
                .Range(0, 20)
                .Count(_ => client.Send(HttpMethod.Post, ApiPaths.API_ADS_REWARD_ENDPOINT, body).IsSuccess),
            0,
            19
        );
        // Halfway through the period the video must still be refused, and it must pay again once
        // the second half is over: for 24 hours, refused at 12 and paid at 24.
        _backend.Wait(hours: hoursToRenew / 2);
        client.Refused(ApiPaths.API_ADS_REWARD_ENDPOINT, body);
        _backend.Wait(hours: hoursToRenew / 2);
        Assert.NotEmpty(client.Watch(placement));
    }

    /// <summary>
    /// When the packs of a big event come back for a new player, who starts in the calendar's first event: with the
    /// next big event that sells packs, after the events that follow the first.
    /// </summary>
    int DaysToTheNextBigEvent()
    {
        var calendar = _backend.Calendar;
        var days = (int)calendar[0]["days"]!;
        // Starts at the second row and wraps round at the end, so the first event can come up
        // again as the next one. Rows of 7, 3 and 5 days of which only the third sells packs give
        // 7 + 3 = 10. The loop ends only if some row sells them.
        for (var row = 1; !SellsBigEventPacks(calendar[row % calendar.Count]); row++)
            days += (int)calendar[row % calendar.Count]["days"]!;
        return days;

        static bool SellsBigEventPacks(JToken row) =>
            (string?)row["type"] == "BigEvent"
            && row["parts"]!.Values<string>().Contains(nameof(EventCenterType.iap_event));
    }

    [Fact]
    public void A_receipt_needs_its_signature_and_pays_one_account_once()
    {
        var (buyer, other) = (_backend.SignIn(Account.New, "buyer"), _backend.SignIn(Account.New, "other"));
        var receipt = JObject.FromObject(buyer.Receipt("iap_gem_1"));
        // The product is swapped for a dearer one while the signature stays, so the two no longer
        // match.
        buyer.Refused(ApiPaths.API_VALIDATE_GGPLAY_ENDPOINT, receipt.ToString().Replace("iap_gem_1", "iap_gem_100"));

        var paid = buyer.Post<IAPValidateResponse>(ApiPaths.API_VALIDATE_GGPLAY_ENDPOINT, receipt);
        // Sending the same receipt again gets the same answer, but the balance checked below shows
        // that it was paid only once.
        Assert.Equal(
            paid.grantCurrency,
            buyer.Post<IAPValidateResponse>(ApiPaths.API_VALIDATE_GGPLAY_ENDPOINT, receipt).grantCurrency
        );
        // Another account gets a reply to a used receipt and no gems.
        other.Post(ApiPaths.API_VALIDATE_GGPLAY_ENDPOINT, receipt);

        Assert.Equal((paid.grantCurrency["GM"], 0), (buyer.Gems, other.Gems));
        Assert.Equal(1, buyer.Get<TrackingData>(ApiPaths.API_TRACKING_INFO_ENDPOINT).TotalPurchaseCount);
    }

    [Fact]
    public void Every_product_of_the_store_can_be_delivered_but_for_chapters_that_do_not_exist()
    {
        var client = _backend.SignIn(Account.ClearedChapter(10));
        foreach (var product in _backend.Tables.StoreProducts)
        {
            // The bank sells only when full, so it is filled directly in the account before each
            // of its products is bought. "device" is the id that SignIn uses when none is given.
            if (product.id.StartsWith("iap_piggy"))
                _backend.Host.Edit("device", account => PiggyBank.Fill(account, 1000));
            if (product.id == "iap_e_small_5")
                _backend.Wait(days: 14);
            // Packs for chapters beyond the tenth must be refused even with a valid receipt.
            if (_backend.Tables.ShopSettings.ShopChapter.Any(pack => pack.id == product.id && pack.chapter > 10))
                client.Refused(ApiPaths.API_VALIDATE_GGPLAY_ENDPOINT, client.Receipt(product.id));
            else
                client.Buy(product.id);
        }

        Assert.Empty(client.Shop.ChapterShop.items);
        // The chapter packs have all been bought by now, so a second purchase of one is refused.
        client.Refused(ApiPaths.API_VALIDATE_GGPLAY_ENDPOINT, client.Receipt("iap_chapter_1"));
    }

    [Fact]
    public void The_super_card_saves_up_its_gems_and_its_benefits_end_with_it()
    {
        var client = _backend.SignIn(Account.New);
        var (super, regular) = (
            new { item_id = "iap_monthly_card_premium" },
            new { item_id = "iap_monthly_card_regular" }
        );
        client.Refused(ApiPaths.API_GET_MONTHLY_CARD, super);
        client.Buy(super.item_id);
        client.Buy(regular.item_id);
        var cards = client.Get<MonthlyCardDataResponse>(ApiPaths.API_GET_MONTHLY_CARD).items;
        // The base of 30 plus what each of the two cards adds.
        var max = 30 + cards.Sum(card => (long)card.customData.dictBenefit["max_energy"]!);

        _backend.Wait(days: 2);
        Assert.Equal(
            (true, max, max),
            (client.Player.isBlockAds, client.Player.stamina.max, client.Player.stamina.current)
        );
        // The day of purchase and the two days waited make three rewards for the super card. The
        // regular card below pays a single day's reward for the same time, as it does not save up.
        Assert.Equal(
            3 * cards[0].customData.rewardDaily["GM"],
            client.Post<MonthlyCardClaimReward>(ApiPaths.API_GET_MONTHLY_CARD, super).rewardData.quantity
        );
        Assert.Equal(
            cards[1].customData.rewardDaily["GM"],
            client.Post<MonthlyCardClaimReward>(ApiPaths.API_GET_MONTHLY_CARD, regular).rewardData.quantity
        );
        client.Refused(ApiPaths.API_GET_MONTHLY_CARD, super);

        // 2 + 28 makes 30 days since the purchase, when both cards have run out and the stamina
        // limit is back at 30.
        _backend.Wait(days: 28);
        Assert.Equal((false, 30), (client.Player.isBlockAds, client.Player.stamina.max));
        client.Refused(ApiPaths.API_GET_MONTHLY_CARD, regular);
    }

    [Fact]
    public void The_piggy_bank_fills_in_chapter_battles_and_sells_only_when_full()
    {
        var client = _backend.SignIn(Account.ClearedChapter(1).WithStamina(200));
        var before = Bank();
        client.Fight(1, trial: "easy");
        client.Fight(1, wins: false);
        // Two battles, one a trial and one lost, add two stage rewards: a bank at 100 with 20 per
        // stage would hold 140.
        Assert.Equal(before.gem + 2 * before.rewardPerStage, Bank().gem);
        client.Refused(ApiPaths.API_VALIDATE_GGPLAY_ENDPOINT, client.Receipt(before.id));

        // Fights on until the badge reports a full bank, which the 200 stamina given at the start
        // has to last for.
        while (!client.Badges.PiggyBank)
            client.Fight(1);

        Assert.Equal(before.piggyHighest, client.Buy(before.id).grantCurrency["GM"]);
        // The sale empties the bank, and the next one holds more.
        Assert.True(Bank().gem == 0 && Bank().piggyHighest > before.piggyHighest);

        PiggyBankData Bank() => client.Get<PiggyBankData>(ApiPaths.API_PIGGY_BANK_ENDPOINT);
    }

    /// <summary>
    /// The price is for the whole purchase and not for one box: ten boxes at one key each are sent
    /// as price 10 with open_time 10.
    /// </summary>
    static object Box(string box, string currency, int price, int count) =>
        new
        {
            item_id = box,
            from_shop = "box_shop",
            item_price = new
            {
                currency,
                price,
                open_time = count,
            },
        };
}
