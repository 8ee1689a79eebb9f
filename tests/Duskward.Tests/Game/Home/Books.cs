/*
 * Compares six numbers of the player, as the client holds them, with the same six read out of the
 * backend's own account, and fails the calling test if one differs.
 */
using Duskward.Game.Player;
using Duskward.Model.Records;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Home;

/// <summary>Holds the numbers that the game shows against the backend's.</summary>
static class Books
{
    public static void AssertBooksAgree(this GameDriver game)
    {
        var local = game.Resolve<GameManager>().LocalData;
        // The account is looked up by device id on the host, without a request from the game. The
        // order of the tuple must match the one asserted below, since tuples compare by position.
        var booked = game.Host.Read(
            game.Data.DeviceId,
            account =>
                (
                    account.Balance(ItemIds.Gold),
                    account.Balance(ItemIds.Gem),
                    account.Balance(ItemIds.Dna),
                    account.State.Exp,
                    account.State.Level,
                    account.State.Stamina
                )
        );
        var money = local.CurrencyData;
        Assert.Equal(booked, (money.gold, money.gem, money.dna, local.Exp, local.Level, local.Stamina.current));
    }
}
