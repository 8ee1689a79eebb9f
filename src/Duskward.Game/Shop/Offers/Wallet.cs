using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>Tests and charges the backend's prices against the local balances.</summary>
public sealed class Wallet(CurrencyManager currencies, SceneManager scenes)
{
    public int Balance(ShopItemPriceData price) => currencies.Quantity(IdOf(price.currency));

    public bool Holds(ShopItemPriceData price) => currencies.HasEnough(IdOf(price.currency), (int)price.price);

    /// <summary>Real money needs no balance. When something is missing, the player is told how much.</summary>
    public bool CheckAffordable(ShopItemPriceData price, Node owner, Action? onTopUp = null)
    {
        if (price.currency == ItemIds.RealMoney || Holds(price))
            return true;
        var id = IdOf(price.currency);
        scenes.ShowPriceNotice(id, (int)price.price - currencies.Quantity(id), onTopUp, owner);
        return false;
    }

    /// <summary>Mirrors a charge that the backend has made.</summary>
    public void Charge(ShopItemPriceData price) => currencies.Consume(IdOf(price.currency), (int)price.price);

    static string IdOf(string currency) => RewardCredit.CurrencyOf(currency);
}
