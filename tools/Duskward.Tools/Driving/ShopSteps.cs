using Duskward.Game.App;
using Duskward.Game.Shop;
using Duskward.Game.UI;
using Duskward.Engine;
using Duskward.Model.Records;

namespace Duskward.Tools.Driving;

/// <summary>A player's steps in the shop.</summary>
public static class ShopSteps
{
    /// <summary>Opens the shop tab, scrolled to a section.</summary>
    public static GameDriver OpenShop(this GameDriver game, string section)
    {
        if (!game.Shows<ShopViewController>())
            game.Do(() => { var v = game.Screen!.Instantiate<ShopViewController>(game.Screen.Node); Duskward.Engine.Widgets.NodeLayout.Stretch(v.Node, 0, 150, 0, 180); });
        return game.Do(() => game.Find<ShopViewController>().GoToShop(section)).Settle();
    }

    /// <summary>Taps the slot of a daily, gem or gold offer.</summary>
    public static GameDriver TapOffer(this GameDriver game, Predicate<ShopItemData> match) =>
        game.Tap(game.FindAll<ShopItemCell>().First(slot => slot.Entry != null && match(slot.Entry)).Node).Settle();

    public static GameDriver TapOffer(this GameDriver game, string itemId) => game.TapOffer(entry => entry.itemId == itemId);

    /// <summary>Answers the store's dialog, and waits until the game has heard the answer.</summary>
    public static GameDriver Pay(this GameDriver game, bool agrees = true) =>
        game.Settle().Tap(agrees ? "StoreBuy" : "StoreCancel").Run(1.2f).Settle();
}
