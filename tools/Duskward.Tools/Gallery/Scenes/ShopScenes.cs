/*
 * Shoots the shop's sections, its purchase dialogs and the offers reached from the home screen.
 * Each method uses one game, in which bought items and passed days carry over to the later
 * pictures. Payments and videos are played through by Pay and WatchVideo, and the popups they
 * raise are closed before the next tap.
 */
using Duskward.Game.Shop;
using Duskward.Model.Records;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Gallery.Scenes;

/// <summary>The shop tab, its popups and the offer screens.</summary>
static class ShopScenes
{
    public static void ShopTab(Album gallery)
    {
        using var game = gallery.AtHome();
        gallery.Shoot("ShopChapterPacks", game.OpenShop(ShopType.ShopChapter).Tap("ChapterPackCell/Next").Settle());

        // Equipment is not among every day's offers.
        while (!game.OpenShop(ShopType.ShopDaily).FindAll<ShopItemCell>().Exists(slot => slot.Entry!.IsEquipment()))
            game.PassTime(TimeSpan.FromDays(1)).ClosePopups();
        // The loop above has stopped on a day with an equipment offer, so this predicate finds one
        // to tap.
        gallery.Shoot("ShopBuyEquipment", game.TapOffer(ShopItems.IsEquipment));
        // Confirms the purchase opened for the previous picture, so the daily offers are shown
        // with one of them bought.
        gallery.Shoot("ShopDaily", game.Tap("ConfirmBuy").Settle().ClosePopups().Run(1).Settle());

        gallery.Shoot(
            "ShopSBoxInfo",
            game.OpenShop(ShopType.ShopS).Tap("ShopSCell/Info").Settle().Tap("Tabs/Tab", 1).Settle()
        );
        // Buys a small box by video first, so the picture shows the boxes after that offer was
        // used.
        game.ClosePopups().OpenShop(ShopType.ShopBox).Tap("BoxSmall/BuyAds").WatchVideo().ClosePopups().Run(1).Settle();
        // Drags along the left edge, at x 20, to scroll by 100 units.
        gallery.Shoot("ShopBoxes", game.Drag(new(20, 800), new(20, 700)).Run(3));
        gallery.Shoot("ShopGemsAndGold", game.OpenShop(ShopType.ShopGold));
        gallery.Shoot("ShopBuyItem", game.TapOffer("buy_gold_2"));
        gallery.Shoot("ShopStoreDialog", game.ClosePopups().TapOffer("iap_gem_10"));
    }

    public static void ShopChapterPackRewards(Album gallery)
    {
        using var game = gallery.AtHome().OpenShop(ShopType.ShopChapter);
        // Steps to the last chapter pack, however many there are, and buys that one.
        while (game.CanTap("ChapterPackCell/Next"))
            game.Tap("ChapterPackCell/Next").Settle();
        gallery.Shoot("ShopChapterPackRewards", game.Tap("BuyChapter").Pay().Run(3));
    }

    public static void ShopOffers(Album gallery)
    {
        // Loaded is used instead of AtHome because the popups shown after start-up are wanted
        // here. The balance of 20 gems is low on purpose, so that BuyByGem below ends in the
        // shortage popup.
        using var game = GameDriver.Loaded(Account.Veteran.WithGems(20), gallery.Options);
        // Closes popups until the banner is on top. The null case ends the loop when no popup is
        // left, so it cannot run on without a banner.
        while (game.TopPopup is not (ShopSBannerPopup or null))
            game.Escape().Settle();
        gallery.Shoot("ShopSBanner", game);
        game.ClosePopups();
        gallery.Shoot("BuyEnergy", game.Tap("Energy").Settle());
        gallery.Shoot("NotEnoughGems", game.Tap("BuyByGem").Settle());
        gallery.Shoot("PiggyBank", game.ClosePopups().Tap("PiggyBank").Settle());
        gallery.Shoot("EventPacks", game.ClosePopups().Tap("IAPEvent").Settle());

        game.ClosePopups().Tap("DailyDiscount").Settle();
        gallery.Shoot("DiscountsDaily", game.Tap("WatchAds").WatchVideo().ClosePopups().Run(2));
        gallery.Shoot("DiscountsWeekly", game.Tap("weekly_pack").Settle());
        gallery.Shoot("DiscountsMonthly", game.Tap("monthly_pack").Settle());
        gallery.Shoot("DiscountsStoreDialog", game.Tap("Buy").Settle());
        // The purchase is declined, because the dialog was opened only for its picture.
        game.Pay(agrees: false).ClosePopups();

        game.Tap("Back").Settle().Tap("MonthlyCard").Settle();
        // The card has to be paid for before its daily claim, shot next, can be tapped.
        gallery.Shoot("MonthlyCards", game.Tap("SuperCard/Buy").Pay().ClosePopups().Run(2));
        gallery.Shoot("MonthlyCardsClaimed", game.Tap("SuperCard/Claim").Settle().ClosePopups().Run(2));
    }
}
