using Duskward.Game.App;
using Duskward.Game.Shop;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Gallery.Scenes;

/// <summary>The shop tab, its popups and the offer screens.</summary>
public static class ShopScenes
{
    public static void ShopTab(Album gallery)
    {
        using var game = gallery.AtHome();
        gallery.Shoot("ShopTop", game.OpenShop(ShopType.ShopChapter));
        gallery.Shoot(
            "ShopBoxes",
            game.OpenShop(ShopType.ShopS).Drag(new(20, 900), new(20, 901)).OpenShop(ShopType.ShopBox)
        );
        gallery.Shoot("ShopGems", game.OpenShop(ShopType.ShopGold));
        gallery.Shoot("ShopBuyItem", game.TapOffer("buy_gold_2"));
        gallery.Shoot("ShopStoreDialog", game.ClosePopups().TapOffer("iap_gem_10"));
        game.Pay(false).Run(3);
        var s = game.Resolve<SceneManager>();
        gallery.Shoot("ShopEnergy", game.Do(() => s.Open<BuyEnergyPopup>()).Settle());
        gallery.Shoot("ShopNotEnough", game.ClosePopups().Do(() => s.ShowPriceNotice("GM", 40)).Settle());
        gallery.Shoot("ShopPiggy", game.ClosePopups().Do(() => s.Open<PiggyBankPopup>()).Settle());
        gallery.Shoot("ShopSBanner", game.ClosePopups().Do(() => s.Open<ShopSBannerPopup>()).Settle());
        gallery.Shoot("ShopUEvent", game.ClosePopups().Do(() => s.Open<IAPEventCenterPopup>()).Settle());
        gallery.Shoot(
            "ShopUDiscount",
            game.ClosePopups().Await(() => s.ShowScene(GameScene.DailyDiscount, true)).Settle()
        );
        gallery.Shoot("ShopUCards", game.Tap("Back").Await(() => s.ShowScene(GameScene.MonthlyCard, true)).Settle());
    }
}
