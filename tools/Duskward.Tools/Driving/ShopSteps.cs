using Duskward.Game.Shop;
using Duskward.Model.Records;
using Morvane.Ads;

namespace Duskward.Tools.Driving;

/// <summary>A player's steps in the shop.</summary>
public static class ShopSteps
{
    /// <summary>Opens the shop tab, scrolled to a section.</summary>
    public static GameDriver OpenShop(this GameDriver game, string section)
    {
        if (!game.Shows<ShopViewController>())
            game.Tap("TabShop");
        return game.Do(() => game.Find<ShopViewController>().GoToShop(section)).Settle();
    }

    public static GameDriver WatchVideo(this GameDriver game) => game.Run(RewardedVideoPopup.Seconds + .5f).Settle();

    /// <summary>Taps the slot of a daily, gem or gold offer.</summary>
    public static GameDriver TapOffer(this GameDriver game, Predicate<ShopItemData> match) =>
        game.Tap(game.FindAll<ShopItemCell>().First(slot => slot.Entry != null && match(slot.Entry)).Node).Settle();

    public static GameDriver TapOffer(this GameDriver game, string itemId) =>
        game.TapOffer(entry => entry.itemId == itemId);

    /// <summary>Answers the store's dialog, and waits until the game has heard the answer.</summary>
    public static GameDriver Pay(this GameDriver game, bool agrees = true) =>
        game.Settle().Tap(agrees ? "StoreBuy" : "StoreCancel").Run(1.2f).Settle();
}
