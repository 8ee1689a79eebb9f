/*
 * Plays through the offers a player can buy, claim or get for a video: energy, monthly cards,
 * discount and event packs and the piggy bank. Most tests start from one shared account and
 * compare the balance on screen with the backend's books through AssertGems, so a reward shown but
 * not booked fails as well. The fake backend is told beforehand to refuse, hold, drop or lose a
 * particular request, and the tap that triggers it follows. Other tests check that packs have
 * distinct names and that the store repeats the name shown on the pack.
 */
using Duskward.Engine.Widgets;
using Duskward.Game.App;
using Duskward.Game.Shop;
using Duskward.Model;
using Duskward.Model.Records;
using Duskward.Tests.Game.App;
using Duskward.Tests.Game.Home;
using Duskward.Tools.Driving;
using Morvane.Framework.Localize;
using Newtonsoft.Json.Linq;

namespace Duskward.Tests.Game.Shop;

public sealed class OfferTests
{
    /// <summary>
    /// The starting point for the sums below: 100 gems and 2 stamina. The With calls in the tests
    /// derive their variations from it.
    /// </summary>
    static readonly Account Player = Account.Veteran.WithGems(100).WithStamina(2);

    [Fact]
    public void Energy_is_charged_once_for_a_double_tap_and_can_be_had_for_a_video()
    {
        using var game = GameDriver.AtHome(Player).Tap("Energy").Settle();
        // Taken before the purchase and compared with the state after it. This works because a
        // purchase puts new data in place instead of changing this object.
        var offers = game.Local().StaminaPurchaseData;
        // Holding the reply keeps the purchase under way, so the test can see that the button
        // refuses a second tap in the meantime. The price must then be gone exactly once.
        var held = game.Backend.HoldNext(ApiPaths.API_PURCHASE_STAMINA);

        game.Tap("BuyByGem").Run(.2f);
        Assert.False(game.CanTap("BuyByGem"));
        held.Release();
        game.Settle().AssertGems(100 - offers.purchaseData.price.quantity);
        Assert.Equal(
            offers.purchaseData.purchaseTimes - 1,
            game.Local().StaminaPurchaseData.purchaseData.purchaseTimes
        );

        game.Tap("Energy").Settle().Tap("WatchAds").WatchVideo();
        Assert.Null(game.TopPopup);
        // The starting 2 stamina, plus the part bought with gems, plus the part for the video.
        Assert.Equal(
            2 + offers.purchaseData.stamina.quantity + offers.watchAdsData.stamina.quantity,
            game.Local().Stamina.current
        );
    }

    [Fact]
    public void Too_few_gems_for_energy_lead_to_the_gem_packs()
    {
        // With 2 stamina, Start leads to the energy offer instead of a battle. The offer costs 40
        // gems, and the account has 20.
        using var game = GameDriver.AtHome(Player.WithGems(20)).Tap("Start").Settle().Tap("BuyByGem").Settle();
        Assert.True(game.ShowsText(game.Text("currency_required", 40, game.Text("currency_gm"))));

        Assert.Null(game.Tap("GoNow").Settle().TopPopup);
        Assert.Contains(game.FindAll<ShopItemCell>(), slot => slot.Entry?.itemId == "iap_gem_1");
    }

    [Fact]
    public void A_monthly_card_is_bought_claimed_and_claimable_again_on_the_next_day()
    {
        using var game = GameDriver.AtHome(Player).Tap("MonthlyCard").Settle();
        Assert.True(game.Shows("SuperCard/Lock"));
        var maximum = game.Local().Stamina.max;
        // With the backend's figure out of the way, the maximum is the screen's own sum.
        game.Backend.RefuseNext(ApiPaths.API_READ_ONLY_DATA_ENDPOINT);

        // 100 gems at the start and 1200 from the card make 1300.
        game.Tap("SuperCard/Buy").Pay().ClosePopups().AssertGems(1300);
        Assert.Equal(maximum + 20, game.Local().Stamina.max);
        Assert.Contains(game.TextsOf("SuperCard"), text => text.StartsWith("29d"));
        Assert.False(game.Shows("SuperCard/Lock"));

        // The first claim is refused: a notice appears and the card must not be marked as claimed.
        // The second one goes through and adds 150, giving 1450.
        game.Backend.RefuseNext(ApiPaths.API_GET_MONTHLY_CARD);
        Assert.Equal(game.Text("claim_failed"), game.Tap("SuperCard/Claim").Settle().Notice);
        Assert.DoesNotContain(game.Text("claimed"), game.TextsOf("SuperCard"));
        game.Tap("SuperCard/Claim").Settle().ClosePopups().AssertGems(1450);

        // The next request to this path is dropped, yet the reopened card must still say it was
        // claimed today.
        game.Tap("Back").Settle().Backend.DropNext(ApiPaths.API_GET_MONTHLY_CARD);
        Assert.Contains(game.Text("claimed"), game.Tap("MonthlyCard").Settle().TextsOf("SuperCard"));
        game.PassTime(TimeSpan.FromDays(1)).Tap("Back").Settle().ClosePopups().Tap("MonthlyCard").Settle();
        Assert.True(game.CanTap("SuperCard/Claim"));
    }

    [Fact]
    public void A_video_pack_pays_without_a_video_once_ads_are_removed_and_returns_with_the_new_day()
    {
        // Owning the super card removes adverts, so the tap on WatchAds pays its 10 gems with no
        // call to WatchVideo.
        using var game = GameDriver
            .AtHome(Player.WithPurchase(MonthlyCard.SuperCardId).WithGems(0))
            .Tap("DailyDiscount")
            .Settle();
        Assert.True(game.Shows("daily_pack/Dot"));

        game.Tap("WatchAds").Settle().ClosePopups().Settle().AssertGems(10);
        Assert.False(game.Shows("daily_pack/Dot") || game.CanTap("WatchAds"));

        // The daily pack comes back on the open screen as the day changes, with no reopening.
        Assert.True(game.PassTime(TimeSpan.FromDays(1)).CanTap("WatchAds"));
        // The weekly pack brings 1200 gems on top of the 10 from the daily one.
        game.Tap("weekly_pack").Settle().Tap("Buy").Pay().ClosePopups().Settle().AssertGems(1210);
        Assert.True(game.ShowsText(game.Text("claimed")));
    }

    [Fact]
    public void Every_pack_on_a_screen_has_a_name_of_its_own()
    {
        using var game = GameDriver.AtHome(Player).Tap("IAPEvent").Settle();
        AssertNamedApart(game);

        AssertNamedApart(game.Escape().Settle().Tap("DailyDiscount").Settle());
        AssertNamedApart(game.Tap(DailyDiscountShop.WeeklyPack).Settle());
        AssertNamedApart(game.Tap(DailyDiscountShop.MonthlyPack).Settle());

        static void AssertNamedApart(GameDriver game)
        {
            // The list reuses its cells, so only the rows near the scroll position can be read.
            // The loop therefore scrolls one cell height at a time and gathers the titles as it
            // goes.
            var list = game.Find<PackCell>().Node.GetInParent<RecyclingList>()!;
            HashSet<string> names = [];
            // The extra height in the limit makes sure the end is reached. With a maximum of 250
            // and a height of 100 the steps are 0, 100, 200 and 300; without it they would stop at
            // 200.
            for (var position = 0f; position <= list.MaxScrollPosition + PackCell.Height; position += PackCell.Height)
            {
                game.Do(() => list.ScrollPosition = position).Tick();
                names.UnionWith(
                    game.FindAll<PackCell>().Where(cell => cell.Node.ActiveInHierarchy).Select(cell => cell.Title)
                );
            }
            // A set drops repeats, so two packs with the same title leave fewer names than rows.
            Assert.Equal(list.RowCount, names.Count);
        }
    }

    [Theory]
    [MemberData(nameof(LanguageTests.Languages), MemberType = typeof(LanguageTests))]
    public void Every_pack_and_free_offer_on_sale_anywhere_has_a_name_no_other_has(string language)
    {
        using var game = GameDriver.Loaded(options: new() { Language = language });
        var texts = game.Resolve<ILocalizer>();
        // Gem pouches are told apart by their gems, which the store shows beside the name.
        var offers = new[] { "shop/discount_packs", "events/event_packs", "shop/store_products" }
            .SelectMany(table => JArray.Parse(File.ReadAllText(TableFile(table))).Select(row => (string)row["id"]!))
            .Where(id => !id.StartsWith("iap_gem", StringComparison.Ordinal))
            .Distinct()
            .ToList();

        // An offer without a text gets a marker holding its id. Such markers differ from one
        // another and pass the count, so the check for a leading bracket catches them and prints
        // the id.
        var names = offers.Select(id => ProductNames.KeyOf(texts, id) is { } key ? game.Text(key) : $"({id} has none)");

        Assert.Equal(offers.Count, names.Distinct().Count());
        Assert.DoesNotContain(names, name => name.StartsWith('('));

        static string TableFile(string table) => Path.Combine(ContentFolder.Locate(), "tables", table + ".json");
    }

    [Fact]
    public void The_store_names_a_pack_as_its_card_or_page_does()
    {
        using var game = GameDriver.AtHome(Player).Tap("DailyDiscount").Settle();
        var ranger = game.FindAll<PackCell>().Single(cell => cell.Title == game.Text("pack_title_iap_daily_1"));
        // Several cells have a Buy button, so the one under this very cell is tapped.
        game.Tap(ranger.Node.Find("Buy")!).Settle();
        Assert.Contains(ranger.Title, game.TextsOf(game.Find<StoreDialog>().Node));

        // The payment is declined here and after the chapter pack, so nothing is bought and the
        // next page is seen with its offers unchanged.
        game.Pay(agrees: false).ClosePopups().Tap("Back").Settle().OpenShop(ShopType.ShopChapter);
        // The last entry of the chapter shop is the pack whose name the page and the store must
        // share.
        var newest = game.Text(game.Local().PlayerShopData.ChapterShop.items[^1].itemId);
        Assert.Contains(newest, game.TextsOf("ChapterPackCell"));
        Assert.Contains(newest, game.Tap("BuyChapter").Settle().TextsOf(game.Find<StoreDialog>().Node));

        game.Pay(agrees: false).ClosePopups().Tap("TabHome").Settle().Tap("Advancement").Settle();
        var moon = game.Text("pack_title_iap_ad_1");
        Assert.Contains(moon, game.TextsOf("Head_ad_pack_1"));
        Assert.Contains(moon, game.Tap("Head_ad_pack_1/Buy").Settle().TextsOf(game.Find<StoreDialog>().Node));
    }

    [Fact]
    public void Expired_discount_packs_that_cannot_be_reloaded_are_asked_for_only_now_and_then()
    {
        using var game = GameDriver.AtHome(Player).Tap("DailyDiscount").Settle();
        // From here on the backend refuses everything, so the expired packs cannot be replaced.
        game.Backend.EveryRequest = (_, _) => Task.FromResult(BackendLine.Refusal);
        var loads = game.Backend.CountOf(ApiPaths.API_DAILY_DISCOUNT_ENDPOINT);

        game.PassTime(TimeSpan.FromDays(1)).Run(20);

        // Exactly 6 further requests are allowed in the twenty seconds after the day changes. A
        // retry on every frame would go far beyond that.
        Assert.Equal(loads + 2 * 3, game.Backend.CountOf(ApiPaths.API_DAILY_DISCOUNT_ENDPOINT));
    }

    [Fact]
    public void An_event_pack_sells_out_and_the_end_of_the_event_does_not_lose_a_purchase()
    {
        using var game = GameDriver.AtHome(Player);
        // The first opening fails with a notice, and a second try has to load the packs normally.
        game.Backend.RefuseNext(ApiPaths.API_GET_IAP_SHOP_EVENT_CENTER);
        Assert.Equal(game.Text("fail_to_load_data"), game.Tap("IAPEvent").Settle().Notice);

        game.ClosePopups().Tap("IAPEvent").Settle();
        // Three purchases use up the first pack and bring 600 gems, from 100 to 700.
        for (var i = 0; i < 3; i++)
            game.Tap("IAPEventCenterPopup/Buy").Pay().Run(1).Escape().Settle();
        game.AssertGems(700);
        Assert.True(game.ShowsText(game.Text("shop_sold_out")));

        // With the first pack sold out, Buy now belongs to another one. The event ends right after
        // payment: the popup closes with a notice, but the 500 gems still have to arrive, giving
        // 1200.
        game.Tap("IAPEventCenterPopup/Buy").Pay().PassTime(TimeSpan.FromDays(14));
        Assert.False(game.Shows<IAPEventCenterPopup>());
        Assert.Equal(game.Text("event_end"), game.Notice);
        game.ClosePopups().Settle().AssertGems(1200);
    }

    [Fact]
    public void The_piggy_bank_is_sold_only_when_full_and_closes_with_its_rewards()
    {
        using var game = GameDriver.AtHome(Player).Tap("PiggyBank").Settle();
        Assert.Equal(game.Text("notice_piggy_bank"), game.Tap("PiggyBankPopup/Buy").Settle().Notice);

        // Fills the bank directly in the backend's books. The popup has to be closed and opened
        // again for the game to learn of it, and the refused request on the way also exercises
        // TryAgain.
        game.Host.Edit(game.Data.DeviceId, account => account.State.PiggyBank.Gems = 240);
        game.ClosePopups().Backend.RefuseNext(ApiPaths.API_PIGGY_BANK_ENDPOINT);
        // The 240 saved gems are added to the 100 the player had.
        game.Tap("PiggyBank").Settle().Tap("TryAgain").Settle().Tap("PiggyBankPopup/Buy").Pay().AssertGems(340);

        // One Escape must leave nothing open: neither the rewards nor the piggy bank beneath them.
        Assert.Null(game.Escape().Settle().TopPopup);
    }

    [Fact]
    public void Energy_arrives_despite_a_lost_reply_and_is_on_offer_again_on_the_next_day()
    {
        using var game = GameDriver.AtHome(Player).Tap("Energy").Settle();
        var offer = game.Local().StaminaPurchaseData.purchaseData;
        // The backend carries out the purchase but its answer does not arrive. The game has to
        // find out the result without charging twice or leaving the energy out.
        game.Backend.LoseNextReply(ApiPaths.API_PURCHASE_STAMINA);

        game.Tap("BuyByGem").Settle().AssertGems(100 - offer.price.quantity);
        Assert.Equal(2 + offer.stamina.quantity, game.Local().Stamina.current);

        game.PassTime(TimeSpan.FromDays(1)).ClosePopups().Tap("Energy").Settle();
        // The offer was read before the purchase, so its count is the full one, and the new day
        // must bring that back.
        Assert.True(game.ShowsText(game.Text("remain_stamina_purchase", offer.purchaseTimes)));
    }

    [Fact]
    public void Energy_for_a_video_arrives_despite_a_lost_reply_and_is_not_called_a_failure()
    {
        using var game = GameDriver.AtHome(Player).Tap("Energy").Settle();
        var offer = game.Local().StaminaPurchaseData.watchAdsData;
        game.Backend.LoseNextReply(ApiPaths.API_ADS_REWARD_ENDPOINT);

        game.Tap("WatchAds").WatchVideo();

        // No notice may appear: the reward was granted, and a failure message would be wrong.
        Assert.Null(game.Notice);
        Assert.Null(game.TopPopup);
        Assert.Equal(2 + offer.stamina.quantity, game.Local().Stamina.current);
        // The lost reply must still use up one of the day's videos, just as a normal one does.
        Assert.Equal(offer.purchaseTimes - 1, game.Local().StaminaPurchaseData.watchAdsData.purchaseTimes);
    }

    [Fact]
    public void Video_packs_whose_replies_were_lost_show_as_claimed_and_paid()
    {
        using var game = GameDriver.AtHome(Player.WithGems(0)).Tap("DailyDiscount").Settle();
        game.Backend.LoseNextReply(ApiPaths.API_ADS_REWARD_ENDPOINT);

        game.Tap("WatchAds").WatchVideo();
        Assert.Null(game.Notice);
        // The pack has to show as claimed although the answer that said so was lost; otherwise the
        // player could tap it again.
        Assert.False(game.CanTap("WatchAds"));
        game.AssertGems(10);

        game.Tap("Back").Settle().ClosePopups().Tap("IAPEvent").Settle();
        game.Backend.LoseNextReply(ApiPaths.API_ADS_REWARD_ENDPOINT);
        game.Tap("IAPEventCenterPopup/WatchAds").WatchVideo();
        Assert.Null(game.Notice);
        // The event pack counts its videos, and 9 turns left shows that this one was counted once.
        Assert.True(game.ShowsText(game.Text("turn_trade_left", 9)));
        game.AssertBooksAgree();
    }

    [Fact]
    public void A_monthly_card_claim_whose_reply_was_lost_shows_as_claimed_and_paid()
    {
        using var game = GameDriver.AtHome(Player.WithPurchase(MonthlyCard.SuperCardId)).Tap("MonthlyCard").Settle();
        // The balance is read after login, so the sum rests on what the player really holds before
        // the claim adds its 150.
        var gems = game.Local().CurrencyData.gem;
        game.Backend.LoseNextReply(ApiPaths.API_GET_MONTHLY_CARD);

        game.Tap("SuperCard/Claim").Settle();

        Assert.Null(game.Notice);
        Assert.Contains(game.Text("claimed"), game.TextsOf("SuperCard"));
        game.AssertGems(gems + 150);
    }
}
