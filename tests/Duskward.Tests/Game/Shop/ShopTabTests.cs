/*
 * Drives the shop tab through a simulated game and backend, and checks what the player sees
 * against what the backend has booked. A test starts a game at home with a prepared account, opens
 * one shop section, then taps offers and pays by store, video, keys or gems. Backend faults are
 * armed just before the action meant to meet them, since they apply to the next request on a path.
 * Effects arrive over time, so actions are followed by running or settling the game before
 * balances are read.
 */
using Duskward.Engine.Widgets;
using Duskward.Game.Shop;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Shop;

public sealed class ShopTabTests
{
    /// <summary>
    /// The sums in the assertions start from these 5000 gems and 50_000 gold, so a change here must
    /// be carried there. The key balances are zero, and a test that needs a key adds its own.
    /// </summary>
    static readonly Account Shopper = Account
        .ClearedChapter(3)
        .WithGems(5000)
        .WithGold(50_000)
        .WithBalance(ItemIds.SilverKey, 0)
        .WithBalance(ItemIds.GoldKey, 0);

    /// <summary>
    /// Relies on the numeric order of ItemClass: whatever ranks at or below shoes counts as
    /// equipment. A class inserted before shoes would enter the count.
    /// </summary>
    static int Equipment(GameDriver game) =>
        game.Local().InventoryData.Count(item => item.itemClass <= ItemClass.shoes);

    [Fact]
    public void The_sections_stand_in_order_and_offline_only_the_daily_shop_and_the_gems_remain()
    {
        using var game = GameDriver.AtHome(Shopper).OpenShop(ShopType.ShopChapter);
        var shop = game.Find<ShopViewController>();
        Assert.Equal(["iap_chapter", "daily_shop", "box_shop_s", "box_shop", "iap_gem", "gold_shop"], shop.Sections);

        game.Platform.IsNetworkReachable = false;
        // The refresh reports an error while the network is down, so the error is announced before
        // the call that raises it.
        game.ExpectError().Do(shop.RefreshShopData).Settle();
        Assert.Equal(["daily_shop", "iap_gem"], shop.Sections);
    }

    [Fact]
    public void The_carousel_starts_at_the_newest_pack_and_drops_a_bought_one()
    {
        using var game = GameDriver.AtHome(Shopper).OpenShop(ShopType.ShopChapter);
        Assert.False(game.CanTap("ChapterPackCell/Prev"));

        // Two steps from the first pack reach the one whose purchase leaves chapters 2 and 3 in
        // the list.
        game.Tap("ChapterPackCell/Next")
            .Settle()
            .Tap("ChapterPackCell/Next")
            .Settle()
            .Tap("BuyChapter")
            .Pay()
            .ClosePopups()
            .Run(1)
            .Settle();

        Assert.Equal(
            ["iap_chapter_2", "iap_chapter_3"],
            game.Local().PlayerShopData.ChapterShop.items.Select(pack => pack.itemId)
        );
        // With two packs left, a tappable Prev and a dead Next mean that the carousel stands on
        // the last of them, not on the gap left by the bought one.
        Assert.True(game.CanTap("ChapterPackCell/Prev"));
        Assert.False(game.CanTap("ChapterPackCell/Next"));
        // Compared with the booking instead of a literal, because the pack itself may grant gems.
        game.AssertGems(game.Booked(ItemIds.Gem));
    }

    [Fact]
    public void A_bought_chapter_pack_asks_for_the_closing_tap_only_once_its_whole_grant_has_shown()
    {
        using var game = GameDriver.AtHome(Shopper).OpenShop(ShopType.ShopChapter);

        // The reply takes a moment, and the cells come one by one: a player who taps as soon as asked misses some.
        game.Tap("BuyChapter").Pay();
        var popup = Assert.IsType<RewardPopup>(game.TopPopup);
        // Inactive cells are included, so the count is the whole grant even while some cells have
        // yet to appear.
        var cells = popup.Node.GetAllInChildren<ItemFace>(includeInactive: true);
        Assert.True(Shown() < cells.Count);
        Assert.Equal(0, CaptionAlpha());

        game.Run(2);
        // Both values are read at the same moment: the caption is fully visible when the last cell
        // is.
        Assert.Equal((cells.Count, 1f), (Shown(), CaptionAlpha()));

        // Counts afresh at each call over the same list of cells, so it can be asked before and
        // after the wait.
        int Shown() => cells.Count(face => face.Node.ActiveInHierarchy);

        float CaptionAlpha()
        {
            // The visible strength is the product of the alphas from the label up to the root, a
            // node without a CanvasGroup counting as 1. A label at 0.5 inside a group at 0.5 gives
            // 0.25, and one hidden ancestor gives 0. Single fails the test if the caption is
            // missing or stands there twice.
            var alpha = 1f;
            for (
                var node = game.FindAll<Label>().Single(label => label.Text == game.Text("tap_to_close")).Node;
                node != null;
                node = node.Parent
            )
                alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
            return alpha;
        }
    }

    [Fact]
    public void The_carousel_comes_back_to_the_pack_it_showed_and_says_which_when_it_goes()
    {
        using var game = GameDriver.AtHome(Shopper).OpenShop(ShopType.ShopChapter);
        // One step from the start puts the carousel at index 1, the number expected in the log
        // below.
        var shown = game.Tap("ChapterPackCell/Next").Settle().TextsOf("ChapterPackCell");

        game.Tap("TabHome").Settle().Tap("TabShop").Settle();

        Assert.Contains("ChapterPackCell OnDisable current index 1", game.Log.Select(entry => entry.Message));
        Assert.Equal(shown, game.OpenShop(ShopType.ShopChapter).TextsOf("ChapterPackCell"));
    }

    [Fact]
    public void Daily_offers_are_had_for_free_for_a_video_and_for_their_price_each_once()
    {
        using var game = GameDriver.AtHome(Shopper).OpenShop(ShopType.ShopDaily);
        // The entry is changed in place in the game's local shop data, so the backend's own price
        // list stays as it was.
        var gift = game.Local().PlayerShopData.DailyShop.items[0];
        // A listed price must neither stop a free claim nor be charged for it.
        gift.itemPrice = [new() { currency = ItemIds.Gem, price = 99_999 }];

        // The same offer is taken twice, first free and then for a video. Each time adds
        // gift.quantity, hence the factor 2 in the sum.
        game.TapOffer(ItemIds.Gem).ClosePopups().Run(1).Settle();
        game.TapOffer(ItemIds.Gem).WatchVideo().ClosePopups().Run(1).Settle();
        game.AssertGems(5000 + 2 * gift.quantity);

        var offer = game.Local().PlayerShopData.DailyShop.items[1].itemId;
        game.TapOffer(offer).Tap("ConfirmBuy").Settle().ClosePopups().Run(1).Settle();
        // A second tap on the bought offer answers with a notice, where the first had led to
        // ConfirmBuy.
        Assert.Equal(game.Text("notice_item_purchased"), game.TapOffer(offer).Notice);
    }

    [Fact]
    public void An_expired_daily_shop_reloads_once_and_after_a_failure_only_on_a_timer()
    {
        using var game = GameDriver.AtHome(Shopper).OpenShop(ShopType.ShopDaily);
        // Counted after the shop has opened, so the loads of the start do not enter the sums
        // below.
        var loads = game.Backend.CountOf(ApiPaths.API_GET_SHOP_ENDPOINT);
        var ended = game.Local().PlayerShopData.DailyShop.tsExpiredTime;
        game.Backend.RefuseNext(ApiPaths.API_GET_SHOP_ENDPOINT);

        // A day later the offers have expired. The refused reload counts as one request, and a
        // retry without a pause would show as more during this run.
        game.PassTime(TimeSpan.FromDays(1)).Run(8);
        Assert.Equal(loads + 1, game.Backend.CountOf(ApiPaths.API_GET_SHOP_ENDPOINT));

        // This longer run reaches the timed retry. It succeeds and brings a later expiry, so the
        // total stays at two.
        game.Run(40);
        Assert.Equal(loads + 2, game.Backend.CountOf(ApiPaths.API_GET_SHOP_ENDPOINT));
        Assert.True(game.Local().PlayerShopData.DailyShop.tsExpiredTime > ended);
    }

    [Fact]
    public void Gold_is_sold_for_a_video_and_for_gems_at_the_amounts_shown()
    {
        using var game = GameDriver.AtHome(Shopper).OpenShop(ShopType.ShopGold);
        // The amounts are read from the cells before buying, and slots without an entry are passed
        // over. int.Parse takes plain digits here, so an amount shown with a thousands separator
        // would throw.
        var shown = game.FindAll<ShopItemCell>()
            .Where(slot => slot.Entry?.itemId is "buy_gold_1" or "buy_gold_2")
            .Sum(slot => int.Parse(game.TextsOf(slot.Node)[0]));

        game.TapOffer("buy_gold_1").WatchVideo().Run(1).TapOffer("buy_gold_2").Tap("ConfirmBuy").Run(1).Settle();

        Assert.Equal(50_000 + shown, game.Local().CurrencyData.gold);
        // Of the two packs, buy_gold_2 costs 80 gems, and buy_gold_1 is paid for by the video.
        game.AssertGems(5000 - 80);
    }

    [Fact]
    public void A_gold_pack_credits_what_the_backend_granted_after_a_chapter_has_raised_its_worth()
    {
        using var game = GameDriver.AtHome(Shopper).OpenShop(ShopType.ShopGold);
        // Raises the chapter count in the backend's account alone, so the amount the game would
        // work out for itself can differ from the one granted.
        game.Host.Edit(game.Data.DeviceId, account => account.State.ChaptersCleared++);
        // While the inventory reload is held back, the right gold cannot come from it and must
        // come from the purchase itself.
        var reload = game.Backend.HoldNext(ApiPaths.API_INVENTORY_ENDPOINT);

        game.TapOffer("buy_gold_2").Tap("ConfirmBuy").Run(1);

        Assert.Equal(game.Booked(ItemIds.Gold), game.Local().CurrencyData.gold);
        // The held request has to be released before settling, so that the reload can finish.
        reload.Release();
        game.Settle();
    }

    [Fact]
    public void A_box_is_charged_by_the_road_taken_before_the_shop_reloads()
    {
        using var game = GameDriver.AtHome(Shopper.WithBalance(ItemIds.SilverKey, 1)).OpenShop(ShopType.ShopBox);
        var owned = Equipment(game);

        // The single silver key pays for the first box, so the gems stay at 5000. The second finds
        // no key and costs 80 gems.
        game.Tap("BoxSmall/Buy").Settle();
        Assert.Equal(0, game.Local().CurrencyData.keySilver);
        game.AssertGems(5000);

        game.ClosePopups().Settle().Tap("BoxSmall/Buy").Settle().AssertGems(5000 - 80);
        // The gems are checked straight after the video, before the popups close and the game runs
        // on.
        game.ClosePopups().Settle().Tap("BoxSmall/BuyAds").WatchVideo().AssertGems(5000 - 80);

        game.ClosePopups().Run(1).Settle();
        Assert.False(game.CanTap("BoxSmall/BuyAds"));
        // Three boxes were opened, one each by key, gems and video, with one piece of equipment in
        // each.
        Assert.Equal(owned + 3, Equipment(game));
        game.PassTime(TimeSpan.FromHours(4)).Run(1).Settle();
        Assert.True(game.CanTap("BoxSmall/BuyAds"));
    }

    [Fact]
    public void A_refused_box_leaves_the_price_of_ten()
    {
        using var game = GameDriver.AtHome(Shopper).OpenShop(ShopType.ShopBox);
        var owned = Equipment(game);
        // Purchases use the same endpoint as loading the shop, so the refusal is armed after
        // OpenShop, or the load would use it up.
        game.Backend.RefuseNext(ApiPaths.API_GET_SHOP_ENDPOINT);
        Assert.Equal(game.Text("buy_failed"), game.Tap("BoxBig/Buy").Settle().Notice);

        game.Tap("BoxBigTen/Buy").Settle().ClosePopups().Settle();

        // 2680 is the price of ten boxes. Any charge for the refused single box would show as a
        // further difference.
        game.AssertGems(5000 - 2680);
        Assert.Equal(owned + 10, Equipment(game));
    }

    [Fact]
    public void The_larger_box_offers_open_as_many_as_their_tables_say()
    {
        // Four instead of ten tells a quantity read from the tables from one fixed in code.
        // Replace matches the exact spelling, so a reformatted table would stay unchanged and the
        // assertions below would fail.
        using var content = TempFolder
            .ShippedContent()
            .Edit("tables/shop/boxes.json", table => table.Replace("\"quantity_box\": 10", "\"quantity_box\": 4"))
            .Edit("tables/shop/s_boxes.json", table => table.Replace("\"quantity_box\": 10", "\"quantity_box\": 4"));
        var options = new DriverOptions { Content = content.Path };
        using var game = GameDriver.AtHome(Shopper.WithBalance(ItemIds.SBoxKey, 4), options).OpenShop(ShopType.ShopBox);
        var owned = Equipment(game);

        Assert.Contains(game.Text("open_box", 4), game.TextsOf("BoxBigTen"));
        game.Tap("BoxBigTen/Buy").Settle().ClosePopups().Settle();
        Assert.Equal(owned + 4, Equipment(game));

        // The button is called Buy10 although it now opens four. Four S keys pay for exactly those
        // four, which leaves none.
        game.OpenShop(ShopType.ShopS).Tap("Buy10").Settle().ClosePopups().Run(1).Settle();
        Assert.Equal(owned + 8, Equipment(game));
        Assert.Equal(0, game.Local().CurrencyData.keyBoxS);
    }

    [Fact]
    public void The_S_box_takes_keys_while_there_are_any_and_gems_afterwards()
    {
        using var game = GameDriver.AtHome(Shopper.WithBalance(ItemIds.SBoxKey, 1)).OpenShop(ShopType.ShopS);
        // One key does not cover the larger offer, and Buy10 cannot be tapped while that key is
        // there.
        Assert.False(game.CanTap("Buy10"));

        game.Tap("Buy1").Settle().ClosePopups().Run(1).Settle().AssertGems(5000);
        game.Tap("Buy10").Settle().ClosePopups().Run(1).Settle().AssertGems(5000 - 2880);

        Assert.IsType<NotEnoughCurrencyPopup>(game.Tap("Buy10").Settle().TopPopup);
        // After the first Buy10, 5000 - 2880 = 2120 gems remain. The next one is short by 2880 -
        // 2120 = 760, the amount named in the popup.
        Assert.True(game.ShowsText(game.Text("currency_required", 760, game.Text("currency_gm"))));
    }

    [Fact]
    public void A_purchase_and_a_video_whose_replies_were_lost_show_as_paid()
    {
        using var game = GameDriver.AtHome(Shopper).OpenShop(ShopType.ShopDaily);
        var (gift, offer) = (
            game.Local().PlayerShopData.DailyShop.items[0],
            game.Local().PlayerShopData.DailyShop.items[1]
        );
        // The free claim is used up first, so that the next tap on this offer leads to the video.
        game.TapOffer(ItemIds.Gem).ClosePopups().Run(1).Settle();

        game.Backend.LoseNextReply(ApiPaths.API_ADS_REWARD_ENDPOINT);
        game.TapOffer(ItemIds.Gem).WatchVideo();
        Assert.Null(game.Notice);
        game.Run(1).Settle().AssertGems(5000 + 2 * gift.quantity);

        // The loss is armed between opening the confirmation and confirming, so that it hits the
        // purchase request.
        game.TapOffer(offer.itemId).Backend.LoseNextReply(ApiPaths.API_GET_SHOP_ENDPOINT);
        game.Tap("ConfirmBuy").Settle();
        Assert.Null(game.Notice);
        game.Run(1).Settle();
        Assert.Equal(game.Text("notice_item_purchased"), game.TapOffer(offer.itemId).Notice);
        // The backend carried out the purchase although its reply was lost, so its bookings are
        // the measure for the balances shown.
        Assert.Equal(game.Booked(ItemIds.Gold), game.Local().CurrencyData.gold);
        game.AssertGems(game.Booked(ItemIds.Gem));
    }
}
