/*
 * Backs the keyBoxS balance, where storing and announcing are separate steps, so a bare
 * SetQuantity changes the number without signalling it.
 */
using Duskward.Game.App;

namespace Duskward.Game.Player;

/// <summary>Keys to the S box.</summary>
public sealed class KeyBoxSCurrencyService(GameManager game, SignalBus signals) : CurrencyService(game)
{
    public override int Quantity() => Balances.keyBoxS;

    public override void SetQuantity(int newValue) => Balances.keyBoxS = newValue;

    protected override void Announce(int balance) => signals.Fire(new UpdateKeyBoxSCurrencySignal(balance));
}
