/*
 * Works directly on the gold balance, and Announce fires the same signal that
 * GameManager.UpdateCurrency fires when it replaces every balance.
 */
using Duskward.Game.App;

namespace Duskward.Game.Player;

/// <summary>Gold.</summary>
public sealed class GoldCurrencyService(GameManager game, SignalBus signals) : CurrencyService(game)
{
    public override int Quantity() => Balances.gold;

    public override void SetQuantity(int newValue) => Balances.gold = newValue;

    protected override void Announce(int balance) => signals.Fire(new UpdateGoldCurrencySignal(balance));
}
