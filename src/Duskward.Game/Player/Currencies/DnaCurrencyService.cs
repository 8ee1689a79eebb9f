/*
 * Reads and writes the dna balance in place; SetQuantity fires nothing itself, as telling
 * listeners the new number is left to Announce.
 */
using Duskward.Game.App;

namespace Duskward.Game.Player;

/// <summary>The currency of the evolve ladder.</summary>
public sealed class DnaCurrencyService(GameManager game, SignalBus signals) : CurrencyService(game)
{
    public override int Quantity() => Balances.dna;

    public override void SetQuantity(int newValue) => Balances.dna = newValue;

    protected override void Announce(int balance) => signals.Fire(new UpdateDnaCurrencySignal(balance));
}
