/*
 * Serves the keySilver balance; Announce sends the number passed in and does not read the balance
 * again, so it must be current.
 */
using Duskward.Game.App;

namespace Duskward.Game.Player;

/// <summary>Keys to the small box.</summary>
public sealed class KeySilverCurrencyService(GameManager game, SignalBus signals) : CurrencyService(game)
{
    public override int Quantity() => Balances.keySilver;

    public override void SetQuantity(int newValue) => Balances.keySilver = newValue;

    protected override void Announce(int balance) => signals.Fire(new UpdateKeySilverCurrencySignal(balance));
}
