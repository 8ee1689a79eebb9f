/*
 * Keeps no count of its own: the gem balance is read and written in Balances, and Announce signals
 * the number it is given.
 */
using Duskward.Game.App;

namespace Duskward.Game.Player;

/// <summary>Gems.</summary>
public sealed class GemCurrencyService(GameManager game, SignalBus signals) : CurrencyService(game)
{
    public override int Quantity() => Balances.gem;

    public override void SetQuantity(int newValue) => Balances.gem = newValue;

    protected override void Announce(int balance) => signals.Fire(new UpdateGemCurrencySignal(balance));
}
