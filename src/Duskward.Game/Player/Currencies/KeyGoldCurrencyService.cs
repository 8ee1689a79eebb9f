/*
 * Serves the keyGold balance from Balances on each call, so a set of balances loaded later needs
 * no copying into here.
 */
using Duskward.Game.App;

namespace Duskward.Game.Player;

/// <summary>Keys to the big box.</summary>
public sealed class KeyGoldCurrencyService(GameManager game, SignalBus signals) : CurrencyService(game)
{
    public override int Quantity() => Balances.keyGold;

    public override void SetQuantity(int newValue) => Balances.keyGold = newValue;

    protected override void Announce(int balance) => signals.Fire(new UpdateKeyGoldCurrencySignal(balance));
}
