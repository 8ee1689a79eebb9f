/*
 * Captures a player's balances and progress from either the client's local data or the backend's
 * account as one record, so the two sides, or two moments, compare by value with a plain equality
 * test.
 */
using Duskward.Game.Player;
using Duskward.Model.Records;

namespace Duskward.Tools.Driving;

/// <summary>What a player owns, as the client or the backend has it.</summary>
public sealed record Books(
    int Gold,
    int Gems,
    int Dna,
    int SilverKeys,
    int GoldKeys,
    int RevivalCoins,
    int Exp,
    int Level,
    int Stamina
)
{
    /// <summary>
    /// Needs a launched game, because Resolve goes through the app, which does not exist yet when
    /// BeforeLaunch first runs.
    /// </summary>
    public static Books OfClient(GameDriver game)
    {
        var player = game.Resolve<GameManager>().LocalData;
        var money = player.CurrencyData;
        return new(
            money.gold,
            money.gem,
            money.dna,
            money.keySilver,
            money.keyGold,
            money.revivalCoin,
            player.Exp,
            player.Level,
            player.Stamina.current
        );
    }

    /// <summary>
    /// Looks the account up by the device id that the constructor applied it to. The int parameters
    /// are filled by position, so keep this order equal to OfClient's: a swapped pair still
    /// compiles.
    /// </summary>
    public static Books OfBackend(GameDriver game) =>
        game.Host.Read(
            game.Data.DeviceId,
            account => new Books(
                account.Balance(ItemIds.Gold),
                account.Balance(ItemIds.Gem),
                account.Balance(ItemIds.Dna),
                account.Balance(ItemIds.SilverKey),
                account.Balance(ItemIds.GoldKey),
                account.Balance(ItemIds.RevivalCoin),
                account.State.Exp,
                account.State.Level,
                account.State.Stamina
            )
        );
}
